using ForgeDev.Native.PushNotifications;

namespace Headway.Game;

/// <summary>Sets its tag to "True" for a player who has ever taken the daily bonus.</summary>
public sealed class DailyBonusTagController(LocalTagContainer tag) : AbstractTagController
{
    public override void Init()
    {
        SetTag();
        Scenes.Opened += OnSceneOpened;
    }

    public override void Dispose() => Scenes.Opened -= OnSceneOpened;

    public override void SetTag() =>
        tag.TagValue = (SavedDate.Read(DailyBonusManager.LAST_DAILY_REWARD_DATE) is not null).ToString();

    private void OnSceneOpened(Scene scene) => SetTag();
}
