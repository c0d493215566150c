using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The characteristics of the selected train, as figures over four bars.</summary>
public static class Characteristics
{
    /// <summary>A tenth of the power bar.</summary>
    private const float KilowattsPerUnit = 160;

    /// <summary>The bars of the selected train, and empty labels for a view to write its figures to.</summary>
    public static Node Meters(out FigureLabels figures) =>
        Bars(out figures, out var bars).With(new Feed { bars = bars });

    /// <summary>The whole panel, which shows whichever <see cref="ParamsTrain"/> was selected last.</summary>
    public static Node Panel()
    {
        var colours = TrainCatalogue.All[0].ParametersTrain;
        return Column(
            Column(Value("", TextStyle.Overline).Out(out Label type), Value("", TextStyle.Large).Out(out Label name))
                .Gap(0),
            Bars(out var figures, out _))
        .Gap(Theme.WideGap)
        .With(new InfoTrainsData
        {
            NameUI = name,
            TypeTrain = type,
            SpeedUI = figures.Speed,
            MaxPutUI = figures.Power,
            PeopleUI = figures.Capacity,
            WeightUI = figures.Weight,
            StandartColor = colours.standartColor,
            RetroColor = colours.retroColor,
            LegendColor = colours.legendaryColor,
            RareColor = colours.rareColor,
            HolidayColor = colours.holidayColor,
        });
    }

    public static ParamsTrain Of(TrainData train) => new()
    {
        NameTrain = train.ParametersTrain.NameTrain,
        MaxSpeed = train.PhysicsData.MaxSpeed,
        MaxOutPut = Motors(train),
        Weight = train.PhysicsData.Weight,
        PeopleCapacity = train.ParametersTrain.PassangersCapacity,
        TypeTrain = train.ParametersTrain.trainCategory is var category && category == CategoryTrain.legendary
            ? "legend"
            : $"{category}",
    };

    /// <summary>The panel writes power as "motors x rating", and rates a motor at twice the top speed.</summary>
    private static float Motors(TrainData train) =>
        MathF.Max(1, MathF.Round(train.PhysicsData.Power / (2f * train.PhysicsData.MaxSpeed)));

    private static Node Bars(out FigureLabels figures, out TrainStatistic bars)
    {
        var meters = Column(
            Meter("menu_top_speed", Value().Out(out Label speed), out var speedBar),
            Meter("menu_power", Value().Out(out Label power), out var powerBar),
            Meter("menu_capacity", Value().Out(out Label capacity), out var capacityBar),
            Meter("garage_weight", Value().Out(out Label weight), out var weightBar)).Gap(Theme.WideGap);
        figures = new FigureLabels(speed, power, capacity, weight);
        bars = new TrainStatistic
        {
            trainStat = [powerBar, speedBar, weightBar, capacityBar],
            blue = Theme.Information,
            red = Theme.Bad,
        };
        foreach (var bar in bars.trainStat) bar.Colour = Theme.Information;
        return meters.With(bars);
    }

    /// <summary>The labels over the four bars.</summary>
    public sealed record FigureLabels(Label Speed, Label Power, Label Capacity, Label Weight);

    private sealed class Feed : BaseGetInfoTrain
    {
        public required TrainStatistic bars;

        public override void UpdateInfo()
        {
            if (ContainerTrainsData.Selected is not { PhysicsData: var physics } train) return;
            bars.SetTrain(train.Id, physics.MaxSpeed, physics.Power / KilowattsPerUnit, physics.Weight,
                train.ParametersTrain.PassangersCapacity);
        }
    }
}
