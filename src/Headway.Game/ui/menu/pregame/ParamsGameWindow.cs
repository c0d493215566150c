namespace Headway.Game;

/// <summary>The trip's traffic, timetable and crowds, and the driver's and passenger's pages.</summary>
public sealed class ParamsGameWindow : Component
{
    public const string DensityKey = "PassDensity";
    public const int DefaultDensity = 1;

    public required Label[] TrafficStatus;
    public required List<string> TypesTraffic;
    public Node? WarningContent, InfoTraffic;
    public Tween[] TimeIntervals = [];
    public required Label[] PassStatus;
    public required List<string> PassDensityKeys;
    public required Tween PageSelector;

    /// <summary>The passenger's page, then the driver's; each tween shows its page when it plays forward.</summary>
    public required Tween[] pages;

    /// <summary>Raised with whether the passenger's page is the one being opened.</summary>
    public event Action<bool> onPageOpened = _ => { };

    private static int Density => LocalPrefsHelper.GetInt(DensityKey, DefaultDensity);

    public void LoadTraffic() => Show(TrafficStatus, TypesTraffic, Stats.GetTraffic());

    public void LoadIntervals()
    {
        foreach (var tween in TimeIntervals) tween.Play(Stats.GetIntervals());
    }

    public void LoadPass()
    {
        // The platforms read the key with another default, so what is shown here has to be saved.
        LocalPrefsHelper.SetInt(DensityKey, Density);
        Show(PassStatus, PassDensityKeys, Density);
    }

    public void ChangeTraffic(bool Next)
    {
        Replay(TrafficStatus);
        var traffic = Cycle.Step(Stats.GetTraffic(), TypesTraffic.Count, Next);
        Stats.SetTraffic(traffic);
        LoadTraffic();
        if (WarningContent != null) WarningContent.Active = traffic > 0;
        if (InfoTraffic != null && traffic > 0) InfoTraffic.Active = false;
    }

    public void ChangeIntervals()
    {
        if (TimeIntervals.Length == 0) return;
        Stats.SetInterfals(!Stats.GetIntervals());
        LoadIntervals();
    }

    public void ChangePass(bool Next)
    {
        Replay(PassStatus);
        LocalPrefsHelper.SetInt(DensityKey, Cycle.Step(Density, PassDensityKeys.Count, Next));
        LoadPass();
    }

    public void OpenSingle() => OpenPage(passenger: false);

    public void OpenPass() => OpenPage(passenger: true);

    protected override void OnEnabled()
    {
        LoadTraffic();
        LoadIntervals();
        LoadPass();
    }

    private static void Show(Label[] labels, List<string> keys, int index)
    {
        foreach (var label in labels) label.Text = Localizator.GetString(keys.ElementAtOrDefault(index) ?? keys[0]);
    }

    private static void Replay(Label[] labels)
    {
        foreach (var label in labels) label.Node.Get<Tween>()?.Replay();
    }

    private void OpenPage(bool passenger)
    {
        onPageOpened(passenger);
        PageSelector.Play(passenger);
        pages[0].Play(passenger);
        pages[1].Play(!passenger);
    }
}
