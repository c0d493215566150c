namespace ForgeDev.LoadSceneManager;

/// <summary>The base of views that follow the progress of a <see cref="LoadSceneController"/>.</summary>
public abstract class BaseViewLoad : Component
{
    protected override void OnEnabled() => LoadSceneController.onSceneProgressLoadChanged += OnUpdateProgressValue;

    protected override void OnDisabled() => LoadSceneController.onSceneProgressLoadChanged -= OnUpdateProgressValue;

    protected abstract void OnUpdateProgressValue(float progress);
}

/// <summary>A bar that creeps toward the middle while it waits, and never moves back during a load.</summary>
public class ViewLoad : BaseViewLoad
{
    private const float IdleTarget = 0.5f;
    private const float SharePerSecond = 0.5f;

    private Picture _imageView = null!;
    private float _target = IdleTarget;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _target = IdleTarget;
        LoadSceneController.onLoadStarted += Reset;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        LoadSceneController.onLoadStarted -= Reset;
    }

    protected override void Start()
    {
        _imageView = Node.Require<Picture>();
        _imageView.Fill = 0f;
    }

    protected override void Update()
    {
        var share = Math.Clamp(Clock.UnscaledDelta * SharePerSecond, 0f, 1f);
        _imageView.Fill = float.Lerp(_imageView.Fill, _target, share);
    }

    protected override void OnUpdateProgressValue(float progress) => _target = MathF.Max(_target, progress);

    private void Reset() => _target = 0f;
}

/// <summary>Turns its node steadily, also while the game is paused.</summary>
public sealed class SimpleRotator : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 vector3;

    protected override void Update() => Node.Rotate(vector3 * Clock.UnscaledDelta);
}
