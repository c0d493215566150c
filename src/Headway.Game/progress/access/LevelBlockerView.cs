using ForgeDev.Localizator;

namespace Headway.Game;

/// <summary>Names the level that opens a train.</summary>
public sealed class LevelBlockerView : AbstractViewBlocker
{
    public required Node PopUpLevelLock;
    public required Label LevelLockText;

    public int _targetLevel;
    public TrainData? dataTrain;

    /// <summary>The level is the one shown to the player, counted from 1.</summary>
    public void Init(int targetLevel, TrainData train)
    {
        Close();
        (_targetLevel, dataTrain) = (targetLevel, train);
        LevelLockText.Text = string.Format(
            Localizator.CurrentCultureInfo, Localizator.GetString("block"), targetLevel).ToUpperInvariant();
        PopUpLevelLock.Active = true;
        Stats.UpdateLevelHandler += OnLevelUpdatedEvent;
    }

    public override void Close()
    {
        PopUpLevelLock.Active = false;
        Stats.UpdateLevelHandler -= OnLevelUpdatedEvent;
    }

    private void OnLevelUpdatedEvent() => ContainerTrainsData.AnnounceChange();
}
