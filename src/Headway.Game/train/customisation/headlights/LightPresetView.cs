using ForgeDev.Localizator;

namespace Headway.Game;

/// <summary>One kind of headlight in the strip. Selecting it puts it on the train.</summary>
public sealed class LightPresetView : AbstractBottomItem
{
    /// <summary>A new strip selects its first tile, which must not replace the train's lights.</summary>
    private const float SettleSeconds = 0.25f;

    /// <summary>Raised with whether the lights that were put on take a colour.</summary>
    [AllowNull] public static Action<bool> onCursorEnabled = _ => { };

    public required Label textView;
    public Picture? pictureView;

    private TrainCustomLights? trainCustomLights;
    private bool isInited;

    public HeadlightItem? HeadLight { get; private set; }

    public void InitView(HeadlightItem headlightItem, int inputIndex, CarouselController controller)
    {
        (HeadLight, this.controller) = (headlightItem, controller);
        textView.Text = Localizator.GetString("Preset").Replace("{0}", $"{inputIndex}");
        pictureView?.Sprite = headlightItem.picture;
        cursor.Enabled = false;
        Node.Name = headlightItem.Id;
        After(SettleSeconds, Init);
    }

    public void Init() => isInited = true;

    public void SetThisItem() => OnSelectButtonClick();

    protected override void onCursorChanged(bool status)
    {
        cursor.Enabled = status;
        if (!status || !isInited || trainCustomLights == null) return;
        trainCustomLights.SetLight(HeadLight!);
        onCursorEnabled(HeadLight!.IsColorized);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        trainCustomLights = Scenes.Find<TrainCustomLights>();

        // The strip may last have been shown for another train.
        cursor.Enabled = false;
        if (trainCustomLights != null && trainCustomLights.CurrentLights.Id == HeadLight?.Id) SetThisItem();
    }
}
