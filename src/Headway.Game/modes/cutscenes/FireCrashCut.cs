namespace Headway.Game;

/// <summary>While armed, answers a bus event with four scene events at set times.</summary>
public sealed class FireCrashCut : Component
{
    public required string idEventSubscribe;

    /// <summary>The bus event whose bool arms or disarms the cut scene.</summary>
    public required string idStatus;

    /// <summary>Seconds from the start to the second, the third and the last event.</summary>
    public float[] TimeCut = new float[3];

    public Action EventCrash = () => { };
    public Action Event2 = () => { };
    public Action Event3 = () => { };
    public Action EventsAfter = () => { };
    public bool active;

    public void TryStartCut()
    {
        if (!active) return;
        EventCrash();
        After(TimeCut[0], Event2);
        After(TimeCut[1], Event3);
        After(TimeCut[2], EventsAfter);
    }

    public void ChangeStatus(object armed) => active = (bool)armed;

    protected override void OnEnabled()
    {
        EventAgregator.AddListener(idEventSubscribe, TryStartCut);
        EventAgregator.AddListener(idStatus, ChangeStatus);
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener(idEventSubscribe, TryStartCut);
        EventAgregator.RemoveListener(idStatus, ChangeStatus);
    }
}
