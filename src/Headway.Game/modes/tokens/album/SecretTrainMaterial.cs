using DezaViz.ShopData;

namespace Headway.Game;

/// <summary>Lets a secret train's material show its red, green and blue only once the train is owned.</summary>
public sealed class SecretTrainMaterial : Component
{
    public required ItemShop itemShop;
    public required Material materialTrain;

    protected override void OnEnabled() => materialTrain.Colour = itemShop.IsBought ? Colour.White : Colour.Black;
}
