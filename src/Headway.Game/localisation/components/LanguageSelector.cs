namespace Headway.Game;

/// <summary>Picks the language that offers are downloaded in. The game's own language stays as it is.</summary>
public sealed class LanguageSelector : Component
{
    private const string SaveKey = "CurLang";

    public static readonly IReadOnlyList<string> Tokens = ["EN", "RU", "FR", "DE", "ES", "ZH", "KO", "JP", "IT"];

    /// <summary>The names to show, in the order of the tokens.</summary>
    public required string[] Langs;

    public required Label CurrentLang;

    private int indexLang;

    public void NextLang() => Choose((indexLang + 1) % Langs.Length);

    public void PrevLang() => Choose((indexLang + Langs.Length - 1) % Langs.Length);

    protected override void Start()
    {
        indexLang = Math.Max(0, Tokens.ToList().IndexOf(LocalPrefsHelper.GetString(SaveKey, Tokens[0])));
        CurrentLang.Text = Langs[indexLang];
    }

    private void Choose(int index)
    {
        indexLang = index;
        CurrentLang.Text = Langs[index];
        LocalPrefsHelper.SetString(SaveKey, Tokens.ElementAtOrDefault(index) ?? Tokens[0]);
    }
}
