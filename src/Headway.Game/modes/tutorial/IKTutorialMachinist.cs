namespace Headway.Game;

/// <summary>The instructor in the cab, who puts his right hand on the lever while he drives.</summary>
public sealed class IKTutorialMachinist : Component
{
    /// <summary>The animator's parameters: how far the hand has gone, and where to in the figure's own space.</summary>
    public const string Reach = "Reach", ReachX = "ReachX", ReachY = "ReachY", ReachZ = "ReachZ";

    public required Node rightHandPos;
    public float CurrentSmooth = 1f;
    public bool isIKActive;

    private MotionPlayer animator = null!;

    protected override void Start() => animator = Node.Require<MotionPlayer>();

    protected override void Update()
    {
        var target = Node.ToLocal(rightHandPos.Position);
        animator.SetFloat(Reach, isIKActive ? CurrentSmooth : 0f);
        animator.SetFloat(ReachX, target.X);
        animator.SetFloat(ReachY, target.Y);
        animator.SetFloat(ReachZ, target.Z);
    }
}
