namespace Headway.Game;

/// <summary>The ids of the windows that end a run.</summary>
public static class TripWindowIds
{
    public const string SelectRoute = "SelectRoute";
    public const string EndGame = "EndGame";
    public const string EndGameChoose = "EndGameChoose";
    public const string Fail = "FailWindow";
    public const string Explanatory = "Explanatory";

    /// <summary>The results at the depot; anywhere else the choice of driving on.</summary>
    public static string AfterRun(bool endsTrip) => endsTrip ? EndGame : EndGameChoose;
}
