namespace Headway.Game;

/// <summary>The pop-up of an unlocked achievement; it is active only while its animation plays.</summary>
public sealed class AchivNotificationView : Component
{
    public required Label achivName;
    public required Picture achivIcon;
    public required Tween tween;

    public void ShowNotification(Achivement achievement)
    {
        achivName.Text = Localizator.GetString(achievement.localizeName);
        achivIcon.Sprite = achievement.openIcon;
        Node.Active = true;
        tween.ResetToBeginning();
        tween.PlayForward();
        SoundPlayer.TryPlay("DailyBonus", 1);
    }

    protected override void Wake() => tween.Finished += () => Node.Active = false;
}
