namespace Headway.Game;

/// <summary>What the announcer knows of one station.</summary>
public sealed class StationPhrase
{
    public required InformatorPhrase NameStation;
    public bool LeftPlatform;

    /// <summary>The station that passengers can walk to from here, if there is one, and its line.</summary>
    public InformatorPhrase? ChangeStation, ChangeLine;

    /// <summary>The neighbours in the line's forward and backward directions; absent at its ends.</summary>
    public StationPhrase? NextStation, PrevStation;
}
