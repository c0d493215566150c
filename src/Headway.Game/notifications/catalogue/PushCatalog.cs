namespace ForgeDev.Native.PushNotifications;

/// <summary>Every promotional notification that the game can show.</summary>
public sealed class PushCatalog
{
    public List<PushDefinition?> Pushes { get; set; } = [];
}

public sealed class PushDefinition
{
    public string Id { get; set; } = "";
    public PushContent Content { get; set; } = new();
}
