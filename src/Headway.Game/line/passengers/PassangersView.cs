/*
 * Mirrors PassangersCountController's count in a label while enabled. Changes also play a sound
 * and raise onUpdateCountHandler.
 */
using System.Globalization;

namespace Headway.Game;

/// <summary>Shows how many passengers are aboard.</summary>
public sealed class PassangersView : Component
{
    public Action onUpdateCountHandler = () => { };

    private Label passangersCount = null!;

    public void onUpdatePassangersCount(int count)
    {
        Show(count);
        SoundPlayer.TryPlay("passengers_load", 1);
        onUpdateCountHandler();
    }

    protected override void Wake() => passangersCount = Node.Require<Label>();

    protected override void OnEnabled()
    {
        // Catches up on changes missed while disabled, calling Show directly so that no sound
        // plays and onUpdateCountHandler stays quiet.
        Show(PassangersCountController.CurrentPassangers);
        PassangersCountController.changePassangersCountHandler += onUpdatePassangersCount;
    }

    protected override void OnDisabled() =>
        PassangersCountController.changePassangersCountHandler -= onUpdatePassangersCount;

    private void Show(int count) => passangersCount.Text = count.ToString(CultureInfo.InvariantCulture);
}
