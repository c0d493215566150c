namespace Headway.Content;

/// <summary>Keeps the control of its node usable while a condition holds, which it asks every frame.</summary>
public sealed class UsableWhile : Component
{
    public required Func<bool> holds;

    private Control control = null!;

    protected override void Wake() => control = Node.Require<Control>();

    protected override void OnEnabled() => Update();

    protected override void Update() => control.Interactable = holds();
}
