namespace Headway.Game;

/// <summary>Marks the button of the achievements while there is one that the player has not looked at.</summary>
public sealed class AchivViewOpenBtn : Component
{
    public required Node btnIconNotification;

    public void UpdateBtnIcon() =>
        btnIconNotification.Active = LocalPrefsHelper.GetInt(AchivementController.UnseenKey) == 1;

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("AchivUnlock", UpdateBtnIcon);
        UpdateBtnIcon();
    }

    protected override void OnDisabled() => EventAgregator.RemoveListener("AchivUnlock", UpdateBtnIcon);
}
