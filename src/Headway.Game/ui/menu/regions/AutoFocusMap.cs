namespace Headway.Game;

/// <summary>Draws the eye to a region the first time that the map opens in a run.</summary>
public sealed class AutoFocusMap : Component
{
    private static bool isAlreadyShowed;

    public Action eventRegion = () => { };

    protected override void Start()
    {
        if (isAlreadyShowed) return;
        isAlreadyShowed = true;
        eventRegion();
    }
}
