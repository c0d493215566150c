/*
 * Resamples one clip at the voice's pitch and adds it to a stereo buffer under a gliding gain. A
 * speaker sets the targets and flags; the mixer calls MixInto for each buffer and drops the voice
 * once IsOver is true. Position and gain carry over between buffers.
 */
namespace Headway.Engine;

/// <summary>One clip being mixed. The main thread sets how it should sound, under the mixer's lock.</summary>
internal sealed class Voice(Samples samples, float startSeconds)
{
    /// <summary>
    /// Gains move this far a sample toward their targets, so that starts, stops and changes do not click.
    /// </summary>
    private const float GainStep = 1f / 256;

    private double seconds = startSeconds;
    /// <summary>
    /// Null until samples are first mixed, so a new voice starts at its target without a fade.
    /// </summary>
    private Vector2? gain;

    public Vector2 TargetGain { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsHeld { get; set; } = true;

    public bool IsStopping { get; set; }

    public bool IsOver { get; private set; }

    public void MixInto(Span<Vector2> output)
    {
        var target = IsHeld || IsStopping ? Vector2.Zero : TargetGain;
        if (IsHeld || IsStopping)
        {
            IsOver = IsStopping && (gain ?? target) == target;
            if ((gain ?? target) == target) return;
        }

        // Read before the count: once this is true the count is final, so no clip ends early on a
        // stale one.
        var isComplete = samples.IsComplete;
        var frames = samples.Frames;
        var level = gain ?? target;
        var position = seconds * samples.SampleRate;
        var step = Math.Max(0, Pitch) * (double)samples.SampleRate / Mixer.SampleRate;
        if (frames == 0)
        {
            IsOver = isComplete;
            return;
        }

        foreach (ref var sample in output)
        {
            if (position >= frames)
            {
                IsOver = isComplete && !Loops;
                // Having caught up with the decoder, the voice leaves the rest silent and keeps
                // its place.
                if (!isComplete || !Loops) break;
                position %= frames;
            }
            var index = (int)position;
            var next = index + 1 < frames ? index + 1 : Loops ? 0 : index;
            var change = Vector2.Clamp(target - level, new Vector2(-GainStep), new Vector2(GainStep));
            // Lands exactly on the target, which the test for IsOver needs; 1 to 0 takes 256
            // samples.
            level = change == target - level ? target : level + change;
            sample += Vector2.Lerp(samples.At(index), samples.At(next), (float)(position - index)) * level;
            position += step;
        }
        seconds = position / samples.SampleRate;
        gain = level;
    }
}
