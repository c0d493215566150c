using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Announces that the player is leaving the drive, so that its tallies are saved.</summary>
public sealed class SaveProgressEventButton : AbstractButtonView
{
    public static event Action onExitToMenu = () => { };

    protected override void OnButtonClicked() => onExitToMenu();
}
