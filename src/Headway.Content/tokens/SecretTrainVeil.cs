namespace Headway.Content;

/// <summary>Leaves the prize train in the depot a black shape with its lamps lit, until it has been won.</summary>
internal static class SecretTrainVeil
{
    public static void Cover(StandingTrain.Cars cars)
    {
        if (TrainUnlocks.AllTokens.IsBought) return;

        var models = cars.Root.GetAllInChildren<Model>(includeInactive: true)
            .Where(model => model.Material is { Blend: Blend.Opaque, Glow: 0 });
        foreach (var alike in models.GroupBy(model => model.Material))
        {
            // A copy, because the other trains share the material.
            var material = alike.Key.Copy();
            foreach (var model in alike) model.Material = material;
            cars.Root.Add(new SecretTrainMaterial { itemShop = TrainUnlocks.AllTokens, materialTrain = material });
        }
    }
}
