namespace Headway.Playtest;

/// <summary>A microphone that hears a steady tone for as long as it is open.</summary>
public sealed class ScriptedMicrophone : IMicrophone
{
    private int rate;
    private double openedAt;

    public bool IsOpen { get; private set; }

    public bool Begin(int sampleRate)
    {
        (rate, openedAt) = (sampleRate, Clock.RealTime);
        return IsOpen = true;
    }

    public float[] End()
    {
        IsOpen = false;
        return [.. Enumerable.Range(0, (int)((Clock.RealTime - openedAt) * rate)).Select(i => MathF.Sin(i * 0.2f) / 2)];
    }
}
