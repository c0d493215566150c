namespace Headway.Game;

/// <summary>
/// Asks the player whether to go to the depot or make another round; bots always make another. The branch leads to
/// the depot on a circle line and to the next round on any other.
/// </summary>
public sealed class ItemChooseWay : RouteSwitch
{
    private readonly HashSet<MainTrain> frontOnBranch = [];
    private bool tailPassedUndecided;

    /// <summary>The player's train, while the choice is open.</summary>
    public MainTrain? PlayerTrain;

    public bool isCircleLine;

    public override void Activate(MainTrain train)
    {
        if (!train.isPlayer)
        {
            if (!isCircleLine) TakeBranch(train);
            return;
        }

        if (MiniGameCrashController.isPlaing) return;
        CloseChoice();
        WindowAgregator.SetWindowHandler(TripWindowIds.SelectRoute);
        ChooseWayView.onNextRouteBtnClick += OnNextRoute;
        ChooseWayView.onDepoBtnClick += OnDepo;
        PlayerTrain = train;
        EventAgregator.Invoke("ResetRouteLine");
    }

    /// <summary>The tail goes the way the front went.</summary>
    public override void Deactivate(MainTrain train)
    {
        if (frontOnBranch.Remove(train)) Switch(train.RearFollower);
        else if (train == PlayerTrain) tailPassedUndecided = true;
    }

    protected override void OnDisabled() => CloseChoice();

    private void OnNextRoute() => Decide(takesBranch: !isCircleLine);

    private void OnDepo() => Decide(takesBranch: isCircleLine);

    private void Decide(bool takesBranch)
    {
        if (takesBranch && PlayerTrain != null)
        {
            TakeBranch(PlayerTrain);
            if (tailPassedUndecided) Deactivate(PlayerTrain);
        }

        CloseChoice();
    }

    private void TakeBranch(MainTrain train)
    {
        Switch(train.routeFollower);
        frontOnBranch.Add(train);
    }

    private void CloseChoice()
    {
        ChooseWayView.onNextRouteBtnClick -= OnNextRoute;
        ChooseWayView.onDepoBtnClick -= OnDepo;
        PlayerTrain = null;
        tailPassedUndecided = false;
    }
}
