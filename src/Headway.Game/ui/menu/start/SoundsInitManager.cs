namespace Headway.Game;

/// <summary>Switches off the driver's sounds when the player is a passenger.</summary>
public sealed class SoundsInitManager : Component
{
    public List<Node> soundsItems = [];

    protected override void Wake() => soundsItems.SetActive(Stats.CharacterMode != 1);
}
