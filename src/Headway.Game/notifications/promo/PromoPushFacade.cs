using ForgeDev.Extensions.Patterns;

namespace ForgeDev.Native.PushNotifications;

/// <summary>Gathers the modules of the promotional notification. The platform and remote ones come first.</summary>
public sealed class PromoPushFacade : AbstractFacade
{
    public static PromoPushFacade? Instance { get; private set; }

    protected override void Wake()
    {
        if (Persistent.Claim(this, Instance)) Instance = this;
    }
}
