/*
 * Listens to the phases of the player's train from Start until it is disabled, and with
 * activateOnDisableScene set runs the step then too, whatever the phase.
 */
namespace Headway.Game;

/// <summary>Runs a step whenever the player's train enters one of the listed phases.</summary>
public sealed class TrainListenerAction : Component
{
    public required BaseItemMode customAction;
    public List<TrainState.State> listConditions = [];
    public bool activateOnDisableScene;

    private PlayerTrainLink? link;

    /// <summary>
    /// A repeated call keeps the link it has, so one phase change does not run the step twice.
    /// </summary>
    public void SetListener() => link ??= PlayerTrainLink.ToPhase(OnChangeTrainState);

    public void OnChangeTrainState(TrainState.State state)
    {
        if (listConditions.Contains(state)) customAction.Init();
    }

    protected override void Start() => SetListener();

    protected override void OnDisabled()
    {
        link?.Cut();
        link = null;
        if (activateOnDisableScene) customAction.Init();
    }
}
