namespace Headway.Engine;

/// <summary>Fades, disables or lets fingers through a node and everything under it.</summary>
public sealed class AlphaGroup : Widget
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksFingers { get; set; } = true;
}
