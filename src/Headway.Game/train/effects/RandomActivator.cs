namespace Headway.Game;

/// <summary>Switches on about half of its scenery, chosen anew in every drive.</summary>
public sealed class RandomActivator : Component
{
    public Node[] Items = [];

    protected override void Start()
    {
        foreach (var item in Items)
        {
            if (Dice.Range(1, 100) % 2 == 0) item.Active = true;
        }
    }
}
