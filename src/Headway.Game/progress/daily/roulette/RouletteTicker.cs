namespace Headway.Game;

/// <summary>Ticks, and knocks the marker aside, as each case of a moving strip passes it.</summary>
public sealed class RouletteTicker : Component
{
    public required Node strip;

    /// <summary>From one case to the next.</summary>
    public required float pitch;

    public required Tween knock;

    private int passed;

    protected override void OnEnabled() => passed = CaseAtMarker();

    protected override void LateUpdate()
    {
        if (CaseAtMarker() == passed) return;
        passed = CaseAtMarker();
        SoundPlayer.TryPlay("roulette_tick");
        knock.Replay();
    }

    private int CaseAtMarker() => Maths.RoundToInt(strip.LocalPosition.X / pitch);
}
