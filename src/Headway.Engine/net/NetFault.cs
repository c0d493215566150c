namespace Headway.Engine;

/// <summary>Why a request ended without a whole answer, where that is more than its HTTP status.</summary>
public enum NetFault
{
    None,

    /// <summary>The server could not be found or reached.</summary>
    Unreachable,

    /// <summary>Nothing came in time.</summary>
    NoAnswer,

    /// <summary>An answer began, but was not over in time.</summary>
    TooSlow,

    TooLarge,

    /// <summary>The server sent the request on to another one, which is not asked.</summary>
    Elsewhere,

    Aborted,

    /// <summary>Anything else: a bad address, a broken connection, a refusal of the disk.</summary>
    Broken,
}
