namespace Headway.Game;

/// <summary>Something that the player on foot can do to an object, through the one action button.</summary>
public abstract class AbstractActionDriver : Component
{
    public Sprite? iconAction;

    /// <summary>Also the string key of the button's caption.</summary>
    public string idAction = "";
    [AllowNull] public Action callbackAction = () => { };

    public Sprite? IconAction => iconAction;

    public string IdAction => idAction;

    public abstract void OnCallbackAction();

    protected override void OnEnabled() => callbackAction += OnCallbackAction;

    protected override void OnDisabled() => callbackAction -= OnCallbackAction;
}
