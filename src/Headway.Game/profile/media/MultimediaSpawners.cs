using Quillon.Features.UI;

namespace Quillon.Features.Spawners;

/// <summary>Makes the node that shows a loaded picture. The node is detached: the caller places it.</summary>
public abstract class AbstractMultimediaSpawner : Component
{
    public required Blueprint imageMultimediaBlueprint;

    protected Node? createdObject;

    public abstract Node Spawn(Sprite sprite, string filePath);
}

/// <summary>Shows a picture as an attachment.</summary>
public sealed class AttachmentMultimediaSpawner : AbstractMultimediaSpawner
{
    public override Node Spawn(Sprite sprite, string filePath)
    {
        createdObject = imageMultimediaBlueprint.Build();
        createdObject.Require<AttachmentImage>().Initialize(sprite);
        return createdObject;
    }
}

/// <summary>Shows a picture as an icon that can be deleted.</summary>
public sealed class MultimediaIconSpawner : AbstractMultimediaSpawner
{
    public override Node Spawn(Sprite sprite, string filePath)
    {
        createdObject = imageMultimediaBlueprint.Build();
        var icon = createdObject.Require<ImageMultimediaIcon>();
        icon.FilePath = filePath;
        icon.Initialize(sprite);
        return createdObject;
    }
}
