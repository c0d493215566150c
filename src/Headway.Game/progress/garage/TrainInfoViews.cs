using ForgeDev.Localizator;

namespace Headway.Game;

/// <summary>Shows the way to the selected train's story when it has one.</summary>
public sealed class BiographyBtnStatus : BaseGetInfoTrain
{
    public required Node bioBtn;

    public override void UpdateInfo() => bioBtn.Active = ContainerTrainsData.Selected?.Biography != null;
}

/// <summary>The selected train's story. Flags beyond the pictures that it has are left out.</summary>
public sealed class BiographyView : BaseGetInfoTrain
{
    public Picture? logoTrainSystem, photoTrain;
    public Label? nameTrain;
    public required Label biographyText;
    public List<Picture> flags = [];

    public override void UpdateInfo()
    {
        if (ContainerTrainsData.Selected is not { Biography: { } story } train) return;
        train.ParametersTrain.ShowOn(nameTrain, null, logoTrainSystem);
        biographyText.Text = story.BiographyTrain;
        if (photoTrain != null) photoTrain.Sprite = story.PhotoTrain;
        foreach (var (i, flag) in flags.Index())
            (flag.Sprite, flag.Node.Active) = (story.FlagsTrain.ElementAtOrDefault(i), i < story.FlagsTrain.Count);
    }
}

/// <summary>The selected train's category, written on its colour.</summary>
public sealed class CategoryViewTrain : BaseGetInfoTrain
{
    public required Picture colorCategory;
    public required Label textCategory;

    public override void UpdateInfo()
    {
        if (ContainerTrainsData.Selected?.ParametersTrain is not { } figures) return;
        colorCategory.Colour = figures.ColorCategoryTrain;
        textCategory.Text = figures.TextCategoryTrain;
        textCategory.Colour = figures.ColorCategoryTrain == Colour.White ? Colour.Black : Colour.White;
    }
}

/// <summary>Fills a row of stars to the selected train's rating.</summary>
public sealed class StarsRatingTrain : BaseGetInfoTrain
{
    private const float TIME_LERP = 1f;

    public required Picture fillStarsRating;

    public override void UpdateInfo()
    {
        StopRoutines();
        if (ContainerTrainsData.Selected is { } train)
            Run(BarGlide.To(fillStarsRating, train.ParametersTrain.PercentRating, TIME_LERP));
    }
}

/// <summary>Translates the name of the one train that is named by a given key.</summary>
public sealed class TrainNameLocalizeView : BaseGetInfoTrain
{
    public required string loc;
    public required Label nameTrain;

    public override void UpdateInfo()
    {
        if (ContainerTrainsData.Selected?.ParametersTrain.NameTrain == loc) nameTrain.Text = Localizator.GetString(loc);
    }
}

/// <summary>The selected train's figures, in the player's units and language.</summary>
public sealed class TrainParamsView : BaseGetInfoTrain
{
    public required Picture logoTavrelSystem;
    public required Label nameTrain, maxSpeedTrain, powerTrain, passangersTrain, weightTrain;

    public override void UpdateInfo()
    {
        if (ContainerTrainsData.Selected is not { } train) return;
        var (figures, physics) = (train.ParametersTrain, train.PhysicsData);
        figures.ShowOn(nameTrain, null, logoTavrelSystem);
        var speed = physics.MaxSpeed * (Stats.GetSpeedMultiplier() / Stats.GetKilometersToUniMetersMultiplier());
        maxSpeedTrain.Text = $"{(int)speed} {Stats.GetLocalizedTextMetric()}";
        powerTrain.Text = $"{figures.PowerTrainEngine} {Localizator.GetString("menu_kilowatts")}";
        passangersTrain.Text = $"{figures.PassangersCapacity}";
        weightTrain.Text = $"{physics.Weight} {Localizator.GetString("garage_tonnes")}";
    }
}
