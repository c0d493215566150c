namespace Headway.Game;

/// <summary>Clears the mission flag and the choice of level when its scene opens.</summary>
public sealed class ModePlayerReseter : Component
{
    protected override void OnEnabled()
    {
        Stats.IsMissionMode = false;
        Stats.LevelAsset = "game0";
    }
}
