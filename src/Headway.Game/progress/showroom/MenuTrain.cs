namespace Headway.Game;

/// <summary>A model on the showroom's stage.</summary>
public sealed class MenuTrain : Component
{
    /// <summary>The train's number, counted from 1.</summary>
    public int Index;

    /// <summary>The glow of the headlights.</summary>
    public Node? Lenses;

    protected override void OnEnabled() => Lenses?.Active = true;

    protected override void OnDisabled() => Lenses?.Active = false;
}
