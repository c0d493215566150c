namespace Tavrel.Features.WinterMadness;

/// <summary>Shows or hides the needle as the train passes.</summary>
public sealed class ItemRouteSelectView : IRouteActivate
{
    public bool showSelector;

    public static event Action<bool> showSelectorPlayer = _ => { };

    public override void Activate(MainTrain train) => showSelectorPlayer(showSelector);
}

/// <summary>Shakes the camera as the player's train passes.</summary>
public sealed class ItemShakeComponent : IRouteActivate
{
    public float duration, power;

    public override void Activate(MainTrain train)
    {
        if (train.isPlayer) ShakeCameraTween.Shake(duration, power);
    }
}
