namespace Headway.Engine;

/// <summary>Records one channel of sound.</summary>
public interface IMicrophone
{
    /// <summary>Begins a new recording; false when the system refuses.</summary>
    bool Begin(int sampleRate);

    /// <summary>Ends the recording and hands over its samples, from -1 to 1.</summary>
    float[] End();
}
