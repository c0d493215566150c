namespace Headway.Game;

/// <summary>Flies the menu's camera between views of the train in the depot.</summary>
public sealed class CamMenuView : Component
{
    private const int IndexBeforeResetView = 9;

    public static event Action onCamResetEvent = () => { };

    public required Camera camera;
    public required List<Node> pointsView;
    public required Node preGameView;
    public required PoseTween tweener;
    public required Node modificationView;

    private int indexView;

    public void ShowNewPointCamera(Node point)
    {
        (tweener.From, tweener.To) = (tweener.Node, point);
        tweener.Replay();
    }

    public void ChangeCamView()
    {
        if (++indexView >= pointsView.Count) indexView = 0;
        SetPointToIndex(indexView);
    }

    /// <summary>Shows the eleventh view where there is one, and otherwise the first.</summary>
    public void ResetCamView()
    {
        indexView = IndexBeforeResetView;
        ChangeCamView();
        onCamResetEvent();
    }

    public void ShowModifications() => ShowNewPointCamera(modificationView);

    public void SetPreGameView() => ShowNewPointCamera(preGameView);

    public void SetPointToIndex(int index) => ShowNewPointCamera(pointsView[index]);

    /// <summary>Ends any flight, and puts the camera on a point at once.</summary>
    public void CutTo(Node point)
    {
        tweener.Enabled = false;
        (tweener.Node.Position, tweener.Node.Rotation) = (point.Position, point.Rotation);
    }

    protected override void Wake() => ResetCamView();

    protected override void OnEnabled() => ColorChangerView.openCustomizeViewHandler += ResetCamView;

    protected override void OnDisabled() => ColorChangerView.openCustomizeViewHandler -= ResetCamView;
}
