namespace Headway.Engine;

/// <summary>
/// What a walk through a list asks for of an object it will soon come to, besides the object itself
/// (<see cref="CacheHint"/>). Taken as a struct's type, so that the call is made plain and inlined for each walk.
/// </summary>
internal interface IFetchedAhead<T>
{
    static abstract void Fetch(T soon);
}
