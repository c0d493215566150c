namespace Tavrel.Features.TimeGame;

/// <summary>The start lights.</summary>
public sealed class RemainTimerSvetofor : Component
{
    /// <summary>Each lamp stands for its index; lamp 0 is the signal to go.</summary>
    public List<Node> items = [];

    protected override void OnEnabled()
    {
        Light(0);
        StartTimerGame.onRemainTimerChanged += Light;
    }

    protected override void OnDisabled() => StartTimerGame.onRemainTimerChanged -= Light;

    private void Light(int number)
    {
        for (var i = 0; i < items.Count; i++) items[i].Active = i == number;
    }
}
