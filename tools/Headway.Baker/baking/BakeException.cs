namespace Headway.Baker;

/// <summary>A clip cannot be made, for a reason that whoever runs the baker can mend.</summary>
internal sealed class BakeException(string message) : Exception(message);
