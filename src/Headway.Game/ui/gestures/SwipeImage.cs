namespace UIS.Extensions.Swipe;

/// <summary>Reports a swipe along each axis: true for leftward and for downward.</summary>
public sealed class SwipeImage : SwipeArea
{
    private const float LENGHT_SWIPE = 100f;

    public Action<bool> eventHorizontal = _ => { }, eventVertical = _ => { };

    protected override void OnSwipe(Vector2 leftAndDown)
    {
        if (MathF.Abs(leftAndDown.X) > LENGHT_SWIPE) eventHorizontal(leftAndDown.X > 0);
        if (MathF.Abs(leftAndDown.Y) > LENGHT_SWIPE) eventVertical(leftAndDown.Y > 0);
    }
}
