namespace Headway.Game;

/// <summary>Where an advert network would be joined to the game. There is none, so no slot shows anything.</summary>
public sealed class IntervalAds : Component
{
    public static IntervalAds? Instance { get; private set; }

    public static bool HasConnection => Device.IsReachable;

    public void TryShowAds()
    {
    }

    protected override void Wake()
    {
        if (Persistent.Claim(this, Instance)) Instance = this;
    }
}
