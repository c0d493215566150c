namespace Quillon.Features.UI;

/// <summary>Shows an attached file.</summary>
public abstract class AbstractAttachmentMultimedia : Component
{
    public required Picture image;

    public string FilePath { get; set; } = "";

    protected override void Start() => Node.LocalScale = Vector3.One;
}

/// <summary>Shows an attached picture in its own shape.</summary>
public sealed class AttachmentImage : AbstractAttachmentMultimedia
{
    public void Initialize(Sprite sprite) => (image.Sprite, image.KeepsShape) = (sprite, true);
}

/// <summary>Stands for an attached file, with buttons that open and delete it.</summary>
public abstract class AbstractMultimediaIcon : Component
{
    public required Picture background;
    public required Button openContentButton;
    public required Button delete;

    public static event Action<AbstractMultimediaIcon> onDelete = _ => { };

    public string FilePath { get; set; } = "";

    public void Delete() => Node.Destroy();

    public void SetAbilityToDelete(bool isAble) => delete.Node.Active = isAble;

    public void SetInteractive(bool isInteractive) => openContentButton.Interactable = isInteractive;

    protected override void Wake() => delete.Clicked += OnDeleteClicked;

    protected override void Start() => Node.LocalScale = Vector3.One;

    protected override void OnDestroyed() => delete.Clicked -= OnDeleteClicked;

    private void OnDeleteClicked()
    {
        onDelete(this);
        Delete();
    }
}

/// <summary>An icon that keeps its picture's shape, with the shorter side at a set length.</summary>
public sealed class ImageMultimediaIcon : AbstractMultimediaIcon
{
    public float _minWidth = 96;
    public float _minHeight = 96;

    public void Initialize(Sprite sprite)
    {
        background.Sprite = sprite;
        ChangeSize(sprite.Size);
    }

    private void ChangeSize(Vector2 size) =>
        Box.Of(background.Node).Size = size * (size.X < size.Y ? _minWidth / size.X : _minHeight / size.Y);
}
