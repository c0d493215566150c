/*
 * Writes the selected train's name, category, speed, power and capacity into labels that
 * MenuWindow built, and sets each bar to the train's share of the highest figure in the catalogue.
 */
using ForgeDev.Localizator;

namespace Headway.Content;

/// <summary>
/// Shows the selected train's figures, each with a bar that compares it to the best in the catalogue.
/// </summary>
public sealed class TrainCardView : BaseGetInfoTrain
{
    public required Label category;
    public required Label name;
    public required (Label Text, Picture Bar) speed;
    public required (Label Text, Picture Bar) power;
    public required (Label Text, Picture Bar) capacity;

    public override void UpdateInfo()
    {
        var catalogue = ContainerTrainsData.Instance;
        // Without a container or a selected train the card keeps what it last showed.
        if (catalogue == null || catalogue.CurrentTrainData is not { } train) return;
        var figures = train.ParametersTrain;
        (category.Text, category.Colour, name.Text) =
            (figures.TextCategoryTrain, figures.ColorCategoryTrain, figures.NameTrain);

        // Converted for the text alone; the bar below compares raw MaxSpeed values, so its length
        // does not depend on the chosen unit.
        var shownSpeed =
            train.PhysicsData.MaxSpeed / Stats.GetKilometersToUniMetersMultiplier() * Stats.GetSpeedMultiplier();
        Show(speed, $"{shownSpeed:0} {Stats.GetLocalizedTextMetric()}", other => other.PhysicsData.MaxSpeed);
        Show(power, $"{figures.PowerTrainEngine} {Localizator.GetString("menu_kilowatts")}",
            other => other.PhysicsData.Power);
        Show(capacity, $"{figures.PassangersCapacity}", other => other.ParametersTrain.PassangersCapacity);

        // The train is itself in the catalogue, so the best one fills its bar: a figure of 80
        // against a highest of 160 gives 0.5.
        void Show((Label Text, Picture Bar) meter, string text, Func<TrainData, float> figure) =>
            (meter.Text.Text, meter.Bar.Fill) = (text, figure(train) / catalogue.TrainsData.Max(figure));
    }
}
