namespace Headway.Desktop;

/// <summary>The game cannot be shown here. The message is one sentence, meant for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
