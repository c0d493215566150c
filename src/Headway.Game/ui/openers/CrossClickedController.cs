namespace Headway.Game;

/// <summary>Decides, for the whole run and by a configured switch, what a close button does.</summary>
public sealed class CrossClickedController : Component
{
    public Action eventOnClicked = () => { }, alternativeEvent = () => { };
    public required AdapterConfigBool configBoolAlternative;

    public static CrossClickedController? instance { get; private set; }

    public void OnCrossClicked()
    {
        if (configBoolAlternative is { IsInited: true, ValueConfig: true }) alternativeEvent();
        else eventOnClicked();
    }

    protected override void Wake()
    {
        if (Persistent.Claim(this, instance)) instance = this;
    }
}
