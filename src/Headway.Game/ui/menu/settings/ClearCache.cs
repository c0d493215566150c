namespace Headway.Game;

/// <summary>Forgets the downloaded levels, which are then fetched again when they are needed.</summary>
public sealed class ClearCache : Component
{
    public void ClearCacheAssetBundles()
    {
        BundleCache.Clear();
        SoundPlayer.TryPlayClick();
    }
}
