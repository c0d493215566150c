namespace Headway.Game;

/// <summary>A step that builds the player's train.</summary>
public sealed class SpawnPlayerTrainMode : BaseItemMode
{
    public override void Init() => Scenes.Find<TrainSpawnManager>()?.Init();
}
