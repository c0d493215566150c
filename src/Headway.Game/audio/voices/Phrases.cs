namespace Headway.Game;

/// <summary>One phrase in Russian and in English, which stands for every other language.</summary>
public sealed record PhraseSound(SoundClip? Ru, SoundClip? En)
{
    public static bool IsRussian => Localizator.CurrentLanguage == Language.Russian;

    public SoundClip? GetPhrase() => IsRussian ? Ru : En;
}

/// <summary>One phrase in both of the announcer's voices.</summary>
public sealed record InformatorPhrase(PhraseSound Male, PhraseSound Female)
{
    public SoundClip? GetPhrase() => (Stats.GetInformatorVoice() == "female" ? Female : Male).GetPhrase();
}

/// <summary>One phrase in the voice of each driver on the radio.</summary>
public sealed record MachinistPhrase(PhraseSound[] Machinists)
{
    public SoundClip? GetPhrase(int voice) => Machinists.ElementAtOrDefault(voice)?.GetPhrase();
}
