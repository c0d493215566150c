/*
 * Publishes changes of the player's pose through static events, which radars and markers subscribe
 * to. Wake sets IsInited, which raises onInit, and FixedStep compares the node with the pose last
 * published. Moving targets share HasMoved and call UpdateLocator to request the same redraw.
 */
namespace RadarComponents;

/// <summary>Sits on the player's camera and tells the radars when it has moved or turned.</summary>
public sealed class PlayerLocator : Component
{
    private const float LeastSquaredMove = 9.9999994e-11f;
    private const float SameRotationDot = 0.999999f;

    [AllowNull] public static Action onUpdateLocator = () => { };
    [AllowNull] public static Action onInit = () => { };

    private static bool isInited;

    public required Camera cameraPlayer;

    private Vector3 publishedPosition;
    private Quaternion publishedRotation;

    public static bool IsInited
    {
        get => isInited;
        set
        {
            isInited = value;
            // Raised whenever true is assigned, even if it was true already, so a later scene's
            // locator is announced too.
            if (value) onInit();
        }
    }

    public static void UpdateLocator() => onUpdateLocator();

    internal static bool HasMoved(Vector3 from, Vector3 to) => Vector3.DistanceSquared(from, to) >= LeastSquaredMove;

    protected override void Wake() => IsInited = true;

    protected override void FixedStep()
    {
        if (HasMoved(publishedPosition, Node.Position))
        {
            publishedPosition = Node.Position;
            UpdateLocator();
        }

        if (Quaternion.Dot(publishedRotation, Node.Rotation) > SameRotationDot) return;
        // Stored only when published, so slow turns add up until they pass the threshold.
        publishedRotation = Node.Rotation;
        UpdateLocator();
    }
}
