namespace Headway.Content;

/// <summary>Where the door leaves of one side of a car stand.</summary>
internal enum LeafState
{
    Shut,
    Open,
    Moving,
}
