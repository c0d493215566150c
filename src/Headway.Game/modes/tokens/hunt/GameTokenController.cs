namespace Headway.Game;

/// <summary>Puts the hunted token on its line, for a passenger, for as long as the hunt lasts.</summary>
public sealed class GameTokenController : Component
{
    public required Blueprint moduleBlueprint;
    public required List<Node> pointsSpawnLine;

    private ContainerSelectedToken? container;
    private Node? spawnModule;

    /// <summary>Where the token was put; none when it is not on this line.</summary>
    public Node? Anchor { get; private set; }

    protected override void Start()
    {
        container = ContainerSelectedToken.instance;
        if (!SelectModeController.IsPassangerModeActivated || container == null || !container.IsInited) return;
        if (Scenes.Find<DataLineContainer>() is not { } line)
        {
            Log.Warning("Не найден контейнер с датой о линии");
            return;
        }

        if (!container.IsOn(line.dataLine.idLevelToLoad)) return;
        Anchor = HuntPicks.Draw(pointsSpawnLine);
        spawnModule = moduleBlueprint.Spawn(Anchor.Position, Quaternion.Identity);
        container.onInitedToken += ShowModule;
    }

    protected override void OnDisabled()
    {
        if (container is not null) container.onInitedToken -= ShowModule;
    }

    private void ShowModule(bool isArmed)
    {
        if (spawnModule != null) spawnModule.Active = isArmed;
    }
}
