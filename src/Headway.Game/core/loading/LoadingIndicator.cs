namespace Headway.Game;

/// <summary>The spinner of a loading screen.</summary>
public sealed class LoadingIndicator : Component
{
    /// <summary>Degrees a second about the node's forward axis.</summary>
    public float speed;

    protected override void Update() => Node.Rotate(new Vector3(0f, 0f, speed * Clock.Delta));
}
