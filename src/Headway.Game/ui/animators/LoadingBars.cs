using ForgeDev.Extensions.AbstractViews;

namespace Headway.Game;

/// <summary>A bar for a wait of unknown length: it fills from the left and empties toward the right.</summary>
public sealed class InfiniteBar : Component
{
    /// <summary>Sweeps a second.</summary>
    public float speed;

    public Curve Anim = Curve.Linear;

    private Picture foreGround = null!;
    private bool toRight;
    private float progress;

    protected override void OnEnabled()
    {
        if (Node.Get<Picture>() is not { } picture)
        {
            Destroy();
            return;
        }

        (foreGround, toRight, picture.Fill, picture.FillMode) = (picture, true, 0, FillMode.Right);
    }

    protected override void Update()
    {
        if (toRight ? progress < 1 : progress > 0)
        {
            progress += Clock.Delta * (toRight ? speed : -speed);
            foreGround.Fill = Anim.At(progress);
            return;
        }

        toRight = !toRight;
        foreGround.FillMode = toRight ? FillMode.Right : FillMode.Left;
        if (toRight) foreGround.Fill = 0;
    }
}

/// <summary>A loading bar that fills by the clock until the real load is more than half done.</summary>
public sealed class LoadFillView : AbstractImageView
{
    private const float DURATION_FAKE_LOAD = 3f;

    private float elapsed;

    protected override void Wake()
    {
        base.Wake();
        imageView.Fill = 0;
    }

    protected override void Update()
    {
        if (imageView.Fill >= 1) return;
        elapsed += Clock.Delta;
        var progress = CustomLevelLoader.Progress;
        imageView.Fill = progress > 0.5f ? progress : Maths.Clamp01(elapsed / DURATION_FAKE_LOAD);
    }

    protected override void OnDisabled() => imageView.Fill = 1;
}
