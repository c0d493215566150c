namespace Headway.Game;

/// <summary>A label that localises itself once, as soon as the string service has started.</summary>
public sealed class LocalizedUILabel : Label
{
    private const string KoreanFontPath = "Fonts/font";

    private bool inited;

    protected override void Start()
    {
        if (Device.IsEditor) Localizator.EnsureInited();
        Update();
    }

    protected override void Update()
    {
        if (inited || !Localizator.IsInited) return;
        inited = true;
        if (Localizator.CurrentLanguage == Language.Korean) Font = Registry.Find<Font>(KoreanFontPath) ?? Font;
        Text = Localizator.Localize(Text);
    }
}
