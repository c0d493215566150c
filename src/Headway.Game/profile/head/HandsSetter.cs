/*
 * Copies the texture of the generated head's skin to the hands and puts the hands' own texture
 * back when that head goes. Default heads are shown without onModelChanged, so they leave the
 * hands alone.
 */
using Tavrel.Features.GenerateFace;

namespace Tavrel.Features.AvatarCharacter;

/// <summary>Gives the avatar's hands the skin of the generated head.</summary>
public sealed class HandsSetter : Component
{
    private const float StartSeconds = 0.15f;

    public required Model meshRenderer;
    public required ContainerInstanceModel container;

    private Texture? defaultTexture;

    // Taken once: later the hands may be wearing a generated skin.
    protected override void Wake() => defaultTexture = meshRenderer.Material.Texture;

    protected override void OnEnabled() => Run(Begin());

    protected override void OnDisabled()
    {
        StopRoutines();
        if (container.Container is not { } holder) return;
        holder.onModelChanged -= OnModelChanged;
        holder.onModelDisposed -= OnModelDisposed;
    }

    private IEnumerable<Wait> Begin()
    {
        yield return Wait.RealSeconds(StartSeconds);
        if (container.Container is not { } holder) yield break;
        // The reset comes first because OnModelChanged ignores null: if the head was deleted while
        // this component was disabled, the hands would otherwise keep its skin.
        OnModelDisposed();
        OnModelChanged(holder.Model);
        holder.onModelChanged += OnModelChanged;
        holder.onModelDisposed += OnModelDisposed;
    }

    private void OnModelChanged(Node? head)
    {
        // Null needs no work here, since the holder raises onModelDisposed just before it reports
        // a null model.
        if (head != null)
            meshRenderer.OwnMaterial.Texture = ContainerModelAvatar.SkinOf(head)?.Material.Texture ?? defaultTexture;
    }

    private void OnModelDisposed() => meshRenderer.OwnMaterial.Texture = defaultTexture;
}
