namespace ForgeDev.BaseData.Id;

/// <summary>The identity of a list or an item. Two with the same text stand for the same thing.</summary>
public sealed class ID
{
    public required string id;

    public string Id => id;
}
