/*
 * Keeps a quadratic Bezier curve from a start to a target and can lay a row of spawned markers
 * along it. Each frame the two ends are read from their nodes, where set, and a changed target
 * position rebuilds the curve and, while the preview is on, moves the markers onto it.
 */
namespace Headway.Game;

/// <summary>Marks out an arc from a start to a target, and redraws it when the target moves.</summary>
public sealed class SplineMove : Component
{
    private const int LastMenuScene = 4;
    private const int MarkersInALevel = 40;

    private static readonly Vector3 OutOfSight = new(-9999f);

    public Node? start, target;
    public Vector3 startPos, targetPos;
    public int SpheresCount;
    public required Blueprint sphereBlueprint;
    public Node[] spheres = [];
    public bool displayPreview, isPreviewEnabled;

    private Vector3 targetLastPosition;

    public Bezier3 curve { get; private set; }

    public void ShowPreview()
    {
        // Markers are spawned on the first showing and reused afterwards, so a later change of
        // SpheresCount does not alter an existing row.
        if (spheres.Length == 0) spheres = [.. Enumerable.Range(0, SpheresCount).Select(Marker)];
        isPreviewEnabled = true;

        Node Marker(int _) => sphereBlueprint.Spawn(OutOfSight, Quaternion.Identity);
    }

    public void HidePreview()
    {
        isPreviewEnabled = false;
        foreach (var marker in spheres) marker.Position = OutOfSight;
    }

    protected override void Start()
    {
        if (Scenes.Active.Index > LastMenuScene) SpheresCount = MarkersInALevel;
        // Exactly zero counts as unset; a start node, if there is one, overrides either value in
        // the next call.
        if (startPos == Vector3.Zero) startPos = Node.Position;
        FollowEnds();
        BuildCurve();
        if (displayPreview) ShowPreview();
        else isPreviewEnabled = false;
    }

    protected override void Update()
    {
        FollowEnds();
        if (targetPos == targetLastPosition) return;

        BuildCurve();
        if (!isPreviewEnabled) return;
        // With 40 markers t runs from 0 to 39/40 = 0.975, so the first sits on the start and none
        // on the target.
        for (var i = 0; i < spheres.Length; i++) spheres[i].Position = curve.GetPoint((float)i / spheres.Length);
    }

    private void FollowEnds()
    {
        if (start != null) startPos = start.Position;
        if (target != null) targetPos = target.Position;
    }

    private void BuildCurve()
    {
        // At a distance of 10 the control point is raised by 5; its weight at t = 0.5 is one half,
        // which lifts the arc there by 2.5.
        var rise = Vector3.UnitY * (Vector3.Distance(Node.Position, targetPos) / 2f);
        curve = new Bezier3(startPos, (Node.Position + targetPos) / 2f + rise, targetPos);
        targetLastPosition = targetPos;
    }
}

/// <summary>A quadratic Bezier curve.</summary>
public readonly record struct Bezier3(Vector3 a, Vector3 b, Vector3 c)
{
    public Vector3 GetPoint(float t) => (1 - t) * (1 - t) * a + 2 * t * (1 - t) * b + t * t * c;
}
