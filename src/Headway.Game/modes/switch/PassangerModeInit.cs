namespace Headway.Game;

/// <summary>A step that sets up the passenger mode: its endings, then the player on foot.</summary>
public sealed class PassangerModeInit : BaseItemMode
{
    public override void Init()
    {
        Scenes.Find<EndGamePassanger>()?.Init();
        Scenes.Find<CharacterMode>()?.Init();
    }
}
