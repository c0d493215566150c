namespace Headway.Engine;

/// <summary>A talk in text frames, polled from the main thread. It never throws, and ends when disposed.</summary>
public interface ITextSocket : IDisposable
{
    /// <summary>Why the talk is over, once every frame before that has been received; until then empty.</summary>
    string Error { get; }

    /// <summary>Frames go out in order, as soon as the connection is open.</summary>
    void Send(string frame);

    bool TryReceive(out string frame);
}
