namespace Headway.Engine;

/// <summary>
/// What the start found wrong with the save: the files it set aside, and whether none was left to go back to.
/// </summary>
public sealed record SaveDamage(IReadOnlyList<string> KeptAs, bool IsLost);
