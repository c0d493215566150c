namespace Tavrel.Features.GenerateFace;

/// <summary>Holds the two default heads, and loads the generated one.</summary>
public sealed class ContainerModelAvatar : Component
{
    public const int DriverLayer = 8;

    private const string DefaultModeKey = "IsDefaultMode";
    private const string HairLayerName = "_HairTex";

    public required Node defaultModel;
    public required Node femaleModel;

    /// <summary>The scalp, laid over a generated head's own texture. It is clear where the skin shows.</summary>
    public required Texture defaultTextureHair;

    public event Action<Node?> onModelChanged = _ => { };
    public event Action<string> onFailedLoad = _ => { };
    public event Action onModelDisposed = () => { };

    public Node DefaultModel => defaultModel;

    public Node FemaleModel => femaleModel;

    /// <summary>Whether the avatar is meant to show a default head. It is saved.</summary>
    public bool IsDefaultModel
    {
        get => LocalPrefsHelper.GetBool(DefaultModeKey);
        set => LocalPrefsHelper.SetBool(DefaultModeKey, value);
    }

    /// <summary>Whether a generated head is stored, but could not be read.</summary>
    public bool HasBadFiles { get; private set; }

    /// <summary>The generated head. Setting it destroys the one before.</summary>
    public Node? Model
    {
        get;
        set
        {
            if (field != value) field?.Destroy();
            field = value;
            foreach (var node in value?.Branch(includeInactive: true) ?? []) node.Layer = DriverLayer;
            if (value == null) onModelDisposed();
            onModelChanged(value);
        }
    }

    /// <summary>The model that carries a head's face.</summary>
    public static Model? SkinOf(Node head) => head.GetInChildren<Model>(includeInactive: true);

    /// <summary>When the files are missing or bad, the head in use stays.</summary>
    public void LoadModel()
    {
        if (ReadHead() is not { } head) return;
        var skin = SkinOf(head)!;
        var hair = new Material { Texture = defaultTextureHair, Blend = Blend.Glass, IsDecal = true };
        head.AddChild(HairLayerName).Add(new Model(skin.Mesh, hair));

        // The flag goes first: those who hear of the new head ask it what to show.
        IsDefaultModel = false;
        Model = head;
        Log.Info("Модель подгружена!");
    }

    protected override void Wake() => ButtonDeleteResult.onDataDeleted += OnUpdateStatus;

    protected override void Start() => LoadModel();

    protected override void OnDestroyed() => ButtonDeleteResult.onDataDeleted -= OnUpdateStatus;

    private void OnUpdateStatus() => (IsDefaultModel, HasBadFiles) = (true, false);

    private Node? ReadHead()
    {
        HasBadFiles = false;
        try
        {
            if (HeadFiles.Exist) return HeadFiles.Read();
            onFailedLoad("File doesn't exist.");
        }
        catch (Exception failure) when (ObjReader.IsBadFile(failure))
        {
            Log.Warning(failure.Message);
            HasBadFiles = true;
            onFailedLoad(failure.Message);
        }
        return null;
    }
}
