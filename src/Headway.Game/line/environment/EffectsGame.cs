namespace Headway.Game;

/// <summary>Runs its effects only at the two highest picture qualities.</summary>
public sealed class EffectsGame : Component
{
    private const int LeastQuality = 4;

    public Component[] Effect = [];

    protected override void Wake()
    {
        var isWanted = LocalPrefsHelper.GetInt("Quality") >= LeastQuality;
        foreach (var effect in Effect) effect.Enabled = isWanted;
    }
}
