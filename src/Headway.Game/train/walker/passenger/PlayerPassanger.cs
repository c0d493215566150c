namespace Headway.Game;

/// <summary>The passenger's body, and its end.</summary>
public sealed class PlayerPassanger : Component
{
    public static PlayerPassanger? Instance;

    public bool isDead;

    private Body rb = null!;

    /// <summary>Whether a volume that has touched a trigger is the living passenger.</summary>
    public static bool IsAliveIn(Volume volume) => FPSController.Owns(volume) && Instance != null && !Instance.isDead;

    /// <summary>Takes the controls away. With <paramref name="kill"/> the body falls as well.</summary>
    public void DeadPlayer(bool kill)
    {
        if (isDead) return;
        isDead = true;
        if (kill) (rb.FreezesRotation, rb.IsKinematic, rb.UsesGravity) = (false, false, true);
        Node.Require<FPSController>().Enabled = false;
        SetHeadBob(false);
    }

    public void SetHeadBob(bool isOn)
    {
        if (Node.GetInChildren<HeadBob>() is { } bob) bob.Enabled = isOn;
    }

    protected override void Wake() => (Instance, rb) = (this, Node.Require<Body>());

    protected override void Start() => StartViewCam.Inited();

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
