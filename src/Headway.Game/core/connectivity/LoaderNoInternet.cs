namespace Headway.Game;

/// <summary>Draws the eye to the no-network sign when the player tries something that needs a network.</summary>
public sealed class LoaderNoInternet : Component
{
    public required Tween logoInternet;

    public static LoaderNoInternet? Instance { get; private set; }

    public void ShowAttention()
    {
        if (!Device.IsReachable) ShowInEditor();
    }

    public void ShowInEditor() => logoInternet.Replay();

    protected override void Wake() => Instance = this;
}
