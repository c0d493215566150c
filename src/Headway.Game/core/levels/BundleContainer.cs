namespace Headway.Game;

/// <summary>Keeps the open level's bundle across the scene change that opens it.</summary>
public sealed class BundleContainer : GenericSingleton<BundleContainer>
{
    public Bundle? AssetScene { get; set; }

    public void Unload()
    {
        AssetScene?.Unload();
        AssetScene = null;
    }
}
