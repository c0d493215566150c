namespace Headway.Game;

/// <summary>Shows one sprite in one language, and the English one in all others.</summary>
public sealed class LocalizeImage : Component
{
    public Language TargetLanguage;
    public Sprite? TargetSprite;
    public Sprite? EnglishSprite;

    protected override void Start()
    {
        var sprite = Localizator.CurrentLanguage == TargetLanguage ? TargetSprite : EnglishSprite;
        if (sprite is not null) Node.Require<Picture>().Sprite = sprite;
    }
}

/// <summary>Gives pictures the sprites of the system's language, whether or not the game speaks it.</summary>
public sealed class LocUI : Component
{
    public Sprite[] EN = [], RU = [], ZH = [], IT = [], PT = [], DE = [], FR = [], KR = [], ES = [], JP = [];
    public Picture[] ItemLocalize = [];

    protected override void Start()
    {
        var sprites = Device.Language switch
        {
            "zh" => ZH,
            "fr" => FR,
            "de" => DE,
            "it" => IT,
            "ja" => JP,
            "ko" => KR,
            "pt" => PT,
            "ru" => RU,
            "es" => ES,
            _ => EN,
        };
        foreach (var (picture, sprite) in ItemLocalize.Zip(sprites)) picture.Sprite = sprite;
    }
}
