namespace Headway.Game;

/// <summary>The choice after a change of cab: drive on, or end the trip here.</summary>
public sealed class EndChooseView : Component
{
    /// <summary>The id of the window that ending the trip opens.</summary>
    public string endGameWindow = TripWindowIds.EndGame;

    public void ResumeGameButton() => ResultSheludeWindow.EndGame = false;

    public void EndGameButton()
    {
        ResultSheludeWindow.EndGame = true;
        WindowAgregator.SetWindowHandlerWithParam(endGameWindow, true);
    }
}
