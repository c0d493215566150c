namespace Headway.Game;

/// <summary>Dresses a model in one of several materials.</summary>
public sealed class RandomMaterialChooser : Component
{
    public required Material[] mats;
    public required Model rend;

    protected override void Start() => rend.Material = mats[Dice.Range(0, mats.Length)];
}
