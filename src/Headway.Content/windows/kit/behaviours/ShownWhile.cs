namespace Headway.Content;

/// <summary>Shows a piece while a condition holds. It asks every frame, and sits on a node above the piece.</summary>
public sealed class ShownWhile : Component
{
    public required Node piece;
    public required Func<bool> holds;

    protected override void OnEnabled() => Update();

    protected override void Update() => piece.Active = holds();
}
