using ForgeDev.Localizator;

namespace Headway.Game;

/// <summary>The texts of the characteristics panel.</summary>
public sealed class InfoTrainsData : Component
{
    /// <summary>The power unit, from the tables: a fixed one would read as Russian written in Latin letters.</summary>
    private const string lang = "menu_kilowatts";
    private const float FirstTrainSeconds = 0.3f;

    public static InfoTrainsData? Instance;

    /// <summary>The node whose <see cref="ParamsTrain"/> is shown before any is selected.</summary>
    public Node? FirstTrain;

    public required Label NameUI, SpeedUI, MaxPutUI, PeopleUI, WeightUI, TypeTrain;
    public Colour StandartColor, RetroColor, LegendColor, RareColor, HolidayColor;

    public void SetInfo(
        string NameTrain, float MaxSpeed, float MaxOutPut, float Weight, float PeopleCapacity, string inputType)
    {
        NameUI.Text = NameTrain;
        var rating = (int)MathF.Abs(2 * Stats.GetSpeedTrain(NameTrain));
        MaxPutUI.Text = $"{MaxOutPut}x{rating}{Localizator.GetString(lang)}";
        SpeedUI.Text = $"{(int)MathF.Abs(MaxSpeed)} {Localizator.GetString("KPHLoc")}";
        (PeopleUI.Text, WeightUI.Text) = ($"{PeopleCapacity}", $"{Weight}");
        var (key, colour) = inputType switch
        {
            "retro" => ("type_retro", RetroColor),
            "legend" => ("type_legend", LegendColor),
            "rare" => ("type_rare", RareColor),
            "holiday" => ("type_holiday", HolidayColor),
            _ => ("type_standart", StandartColor),
        };
        (TypeTrain.Text, TypeTrain.Colour) = (Localizator.GetString(key), colour);
    }

    public void SetFirst()
    {
        if (FirstTrain != null) FirstTrain.Require<ParamsTrain>().OnClickResult(0);
    }

    // Several windows have a panel: the one that is shown is the one that is written to.
    protected override void OnEnabled() => Instance = this;

    protected override void Start() => After(FirstTrainSeconds, SetFirst);
}
