/*
 * Draws the door button and handles its click. ViewDoorPassanger follows the static events of
 * PassangerRespawnController for visibility and direction; ViewDoorPassangerBtn calls that
 * controller to move the player.
 */
using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Shows the door button by an open doorway, with the way that it leads.</summary>
public sealed class ViewDoorPassanger : Component
{
    public required Sprite respawnToTrain;
    public required Sprite respawnToStation;
    public required Picture doorImageBtn;
    public required Node button;
    public required Label caption;

    protected override void Wake()
    {
        // Hidden from the start, until a doorway trigger offers it.
        SetVisible(false);
        PassangerRespawnController.onVisibleRespawnView += SetVisible;
        PassangerRespawnController.onChangeRespawnViewSprite += SetSprite;
    }

    protected override void OnDestroyed()
    {
        PassangerRespawnController.onVisibleRespawnView -= SetVisible;
        PassangerRespawnController.onChangeRespawnViewSprite -= SetSprite;
    }

    private void SetVisible(bool isVisible) => button.Active = isVisible;

    private void SetSprite(bool isInside)
    {
        // The picture shows the destination: a passenger inside gets the station sprite and
        // "foot_get_off".
        doorImageBtn.Sprite = isInside ? respawnToStation : respawnToTrain;
        caption.Text = Localizator.GetString(isInside ? "foot_get_off" : "foot_get_on");
    }
}

/// <summary>The door button.</summary>
public sealed class ViewDoorPassangerBtn : AbstractButtonView
{
    private PassangerRespawnController? controller;

    protected override void Start()
    {
        // Looked up once, so the player must have been spawned by then; otherwise the button logs
        // an error and calls Destroy.
        controller = Scenes.Find<PassangerRespawnController>();
        if (controller != null) return;
        Log.Error("Контроллер респауна игрока не найден");
        Destroy();
    }

    protected override void OnButtonClicked()
    {
        if (controller != null) controller.RespawnPlayer();
    }
}
