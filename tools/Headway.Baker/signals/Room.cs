namespace Headway.Baker;

/// <summary>A place that rings: the sound is convolved with dying noise whose treble dies first.</summary>
/// <param name="Seconds">How long the ringing lasts.</param>
/// <param name="Wet">The strength of the ringing beside the direct sound.</param>
internal sealed record Room(double Seconds, double Wet)
{
    public static readonly Room Cab = new(0.18, 0.3);
    public static readonly Room Saloon = new(0.4, 0.35);
    public static readonly Room Sparkle = new(0.9, 0.25);
    public static readonly Room Tunnel = new(1.6, 0.5);
    public static readonly Room Hall = new(2.6, 0.9);

    /// <summary>Each call rings differently, so two of them make a wide pair of channels.</summary>
    public Signal Around(Signal dry) => dry.Copy().Add(Convolve(dry, Response()), gain: Wet);

    private Signal Response()
    {
        const double FirstEchoSeconds = 0.012;
        var response = Sources.Noise(Seconds).Between(120, 1500).Dying(FirstEchoSeconds)
            .Add(Sources.Noise(Seconds / 2).Between(1500, 6000).Dying(FirstEchoSeconds), gain: 0.7);
        var scale = 1 / Sqrt(Enumerable.Range(0, response.Length).Sum(i => (double)response[i] * response[i]));
        return response.Shaped(_ => scale);
    }

    private static Signal Convolve(Signal signal, Signal response)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)response.Length * 2);
        var block = size - response.Length;
        var colour = Spectrum(response, 0, response.Length, size);
        var result = new float[signal.Length + response.Length];
        for (var start = 0; start < signal.Length; start += block)
        {
            // Transforming the conjugate runs the transform backward.
            var bins = Spectrum(signal, start, block, size);
            for (var i = 0; i < size; i++) bins[i] = Complex.Conjugate(bins[i] * colour[i]);
            Transform(bins);
            for (var i = 0; i < Min(size, result.Length - start); i++)
                result[start + i] += (float)(bins[i].Real / size);
        }

        return new Signal(result);
    }

    private static Complex[] Spectrum(Signal signal, int start, int count, int size)
    {
        var bins = new Complex[size];
        for (var i = 0; i < Min(count, signal.Length - start); i++) bins[i] = signal[start + i];
        Transform(bins);
        return bins;
    }

    /// <summary>The fast Fourier transform of a power of two of values, in place.</summary>
    private static void Transform(Complex[] bins)
    {
        for (int i = 1, mirrored = 0; i < bins.Length; i++)
        {
            var bit = bins.Length >> 1;
            for (; (mirrored & bit) != 0; bit >>= 1) mirrored ^= bit;
            mirrored ^= bit;
            if (i < mirrored) (bins[i], bins[mirrored]) = (bins[mirrored], bins[i]);
        }

        for (var half = 1; half < bins.Length; half *= 2)
        {
            var step = Complex.FromPolarCoordinates(1, -PI / half);
            for (var start = 0; start < bins.Length; start += 2 * half)
            {
                var turn = Complex.One;
                for (var i = start; i < start + half; i++, turn *= step)
                {
                    var odd = bins[i + half] * turn;
                    (bins[i], bins[i + half]) = (bins[i] + odd, bins[i] - odd);
                }
            }
        }
    }
}
