namespace Headway.Game;

/// <summary>Answers a bus event with a scene event after a delay, and another when the cut scene is over.</summary>
public sealed class ItemCutScene : Component
{
    public required string idEvent;
    public float DelayStart;
    public float DurationCut;
    public Action Events = () => { };
    public Action AfterEvents = () => { };

    protected override void OnEnabled() => EventAgregator.AddListener(idEvent, Begin);

    protected override void OnDisabled() => EventAgregator.RemoveListener(idEvent, Begin);

    private void Begin() => Run(Play());

    private IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(DelayStart);
        Events();
        yield return Wait.Seconds(DurationCut);
        AfterEvents();
    }
}
