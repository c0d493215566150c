namespace Headway.Game;

/// <summary>Base of what answers a press and release on its area, by how far apart they are.</summary>
public abstract class SwipeArea : Component, IPressHandler
{
    protected const float MenuSwipePixels = 80f;

    private Vector2 start;

    public void OnPress(Finger finger) => start = finger.Position;

    public void OnRelease(Finger finger) => OnSwipe(start - finger.Position);

    /// <param name="leftAndDown">How many pixels the finger moved to the left, and down.</param>
    protected abstract void OnSwipe(Vector2 leftAndDown);
}

/// <summary>Makes calls for a swipe. Each is named for the side that the swipe brings into view.</summary>
public sealed class SwipeUI : SwipeArea
{
    public float LenghtSwipe;
    public Action onFinishedRight = () => { }, onFinishedLeft = () => { };
    public Action onFinishedUp = () => { }, onFinishedDown = () => { };

    protected override void OnSwipe(Vector2 leftAndDown)
    {
        if (leftAndDown.X > LenghtSwipe) onFinishedRight();
        if (leftAndDown.X < -LenghtSwipe) onFinishedLeft();
        if (leftAndDown.Y > LenghtSwipe) onFinishedUp();
        if (leftAndDown.Y < -LenghtSwipe) onFinishedDown();
    }
}

/// <summary>Turns between the driver's and the passenger's page before a trip.</summary>
public sealed class SwipeModes : SwipeArea
{
    public required ParamsGameWindow pgs;

    protected override void OnSwipe(Vector2 leftAndDown)
    {
        if (MathF.Abs(leftAndDown.X) <= MenuSwipePixels) return;
        if (leftAndDown.X > 0) pgs.OpenPass();
        else pgs.OpenSingle();
        SoundPlayer.TryPlayClick();
    }
}

/// <summary>Clicks for a sideways swipe.</summary>
public sealed class SwipeMenu : SwipeArea
{
    protected override void OnSwipe(Vector2 leftAndDown)
    {
        if (MathF.Abs(leftAndDown.X) > MenuSwipePixels) SoundPlayer.TryPlayClick();
    }
}
