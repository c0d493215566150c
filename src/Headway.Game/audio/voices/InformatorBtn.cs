namespace Headway.Game;

/// <summary>The cab's button for the announcer.</summary>
public sealed class InformatorBtn : Component
{
    public void ClickButtonInformator()
    {
        if (Train.player != null && Train.player.InformatorTrain != null) Train.player.InformatorTrain.TryPlay();
    }
}
