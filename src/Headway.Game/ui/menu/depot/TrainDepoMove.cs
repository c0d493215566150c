namespace Headway.Game;

/// <summary>Rolls the depot's train out for departure, and back when the camera is reset.</summary>
public sealed class TrainDepoMove : Component
{
    private const float SamePlaceSquared = 1e-10f;

    public required Tween tweener;
    public required Node startPointTrain;

    public void MoveTrain()
    {
        if (PreGameCamTrain.IsPreGameViewActivated) tweener.Replay();
    }

    /// <summary>It rolls back from wherever it has got to.</summary>
    public void ResetTrainPosition()
    {
        var hasLeft = Vector3.DistanceSquared(tweener.Node.Position, startPointTrain.Position) >= SamePlaceSquared;
        if (hasLeft || tweener.Enabled) tweener.PlayReverse();
    }

    protected override void Wake()
    {
        PreGameCamTrain.onMoveTrainEvent += MoveTrain;
        ContainerTrainsData.ChangeTrainHandler += MoveTrain;
        CamMenuView.onCamResetEvent += ResetTrainPosition;
    }

    protected override void OnDestroyed()
    {
        PreGameCamTrain.onMoveTrainEvent -= MoveTrain;
        ContainerTrainsData.ChangeTrainHandler -= MoveTrain;
        CamMenuView.onCamResetEvent -= ResetTrainPosition;
    }
}
