/*
 * Keeps one head mounted on the avatar's pivot, following the holder that ContainerInstanceModel
 * shares. After a short wait, Begin subscribes to the holder and shows its generated head, or
 * calls Clear to fall back to a default one. Later changes of model, gender or stored data all
 * lead to UpdateView, which mounts, mirrors and shades the head. IsDefaultModel on the holder
 * decides whether a gender change has any effect.
 */
using Tavrel.Features.GenerateFace;

namespace Tavrel.Features.AvatarCharacter;

/// <summary>Puts the generated head on the avatar or, without one, the default head of its gender.</summary>
public sealed class FaceSetterCharacter : Component
{
    /// <summary>Gives the holder time to load the head first.</summary>
    private const float StartSeconds = 0.1f;

    /// <summary>Heads are modelled right-handed.</summary>
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    /// <summary>
    /// A field and not an event, so other classes can invoke it; assigning with = instead of +=
    /// would drop the subscribed instances.
    /// </summary>
    [AllowNull] public static Action onChangeShaderMandatory = () => { };

    public required Node pivotForHead;
    public required ContainerInstanceModel containerHead;

    /// <summary>How every head is shaded, whatever its files say; only the texture stays the head's own.</summary>
    public required Material shader;

    protected override void OnEnabled()
    {
        // Ends a Begin still waiting from an earlier enabling, which would otherwise subscribe the
        // handlers a second time.
        StopRoutines();
        Run(Begin());
        ChangeGender.onGenderChanged += OnGenderChanged;
        onChangeShaderMandatory += UpdateShader;
    }

    protected override void OnDisabled()
    {
        containerHead.Container?.onModelChanged -= UpdateView;
        ButtonDeleteResult.onDataDeleted -= Clear;
        ChangeGender.onGenderChanged -= OnGenderChanged;
        onChangeShaderMandatory -= UpdateShader;
    }

    private IEnumerable<Wait> Begin()
    {
        yield return Wait.RealSeconds(StartSeconds);
        if (containerHead.Container is not { } holder) yield break;
        holder.onModelChanged += UpdateView;
        ButtonDeleteResult.onDataDeleted += Clear;
        if (holder.Model == null)
        {
            Clear();
            yield break;
        }

        holder.IsDefaultModel = false;
        UpdateView(holder.Model);
    }

    private void OnGenderChanged()
    {
        if (containerHead.Container is { IsDefaultModel: true } holder)
            UpdateView(ChangeGender.IsMale ? holder.DefaultModel : holder.FemaleModel);
    }

    private void Clear()
    {
        if (containerHead.Container is not { } holder) return;
        holder.IsDefaultModel = true;
        // The setter raises onModelChanged(null) even when Model was already null, and UpdateView
        // then hides both default heads. OnGenderChanged must therefore come last to show one
        // again, and it needs the flag set above to do so.
        holder.Model = null;
        OnGenderChanged();
    }

    private void UpdateView(Node? head)
    {
        if (containerHead.Container is not { } holder) return;
        // Both defaults go dark first, whichever head is coming; if it is one of them, the last
        // line lights it again.
        holder.DefaultModel.Active = holder.FemaleModel.Active = false;
        if (head == null) return;

        head.SetParent(pivotForHead, keepWorldPose: false);
        (head.LocalPosition, head.LocalRotation, head.LocalScale) = (Vector3.Zero, Quaternion.Identity, Mirrored);
        if (ContainerModelAvatar.SkinOf(head) is { } skin) Shade(skin);
        head.Active = true;
    }

    private void UpdateShader()
    {
        if (containerHead.Container?.Model is not { } head || ContainerModelAvatar.SkinOf(head) is not { } skin)
        {
            Log.Info("Модель пустая");
            return;
        }

        Log.Info("Shader = " + skin.Material.Name);
        Shade(skin);
        Log.Info("After Shader = " + skin.Material.Name);
    }

    private void Shade(Model skin)
    {
        // A copy for each head keeps its texture out of the shared shader material. The texture is
        // read from the old material before that is replaced, so shading the same head again keeps
        // it.
        var material = shader.Copy();
        material.Texture = skin.Material.Texture;
        skin.Material = material;
    }
}
