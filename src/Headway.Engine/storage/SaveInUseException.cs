namespace Headway.Engine;

/// <summary>Another copy of the game has the save open.</summary>
public sealed class SaveInUseException() : Exception("Headway is already running.");
