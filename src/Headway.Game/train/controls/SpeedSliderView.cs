/*
 * Gives a lever's view a node to hang from and signals when this dock starts: Inited is false
 * while InitHandler runs, and turns true once the handlers have returned.
 */
namespace Headway.Game;

/// <summary>The place in the driving screen where the levers dock.</summary>
public sealed class SpeedSliderView : Component
{
    public static bool Inited;
    public static event Action InitHandler = () => { };

    public required Node spawnPointView;

    public void SetViewTransform(Node view) => view.SetParent(spawnPointView, keepWorldPose: false);

    protected override void Start()
    {
        Inited = false;
        InitHandler();
        Inited = true;
    }

    protected override void OnEnabled() => GameActivity.Set(GameActivity.State.Active);

    protected override void OnDestroyed() => Inited = false;
}
