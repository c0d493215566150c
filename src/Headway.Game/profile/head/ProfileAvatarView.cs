/*
 * Shows one of three pictures, chosen from the holder's IsDefaultModel flag and the gender, and
 * refreshes on enabling and whenever the gender, photo path or model changes.
 */
using Tavrel.Features.GenerateFace;
using Tavrel.Features.Photos;

namespace Tavrel.Features.AvatarCharacter;

/// <summary>The profile picture: the photo while a generated head is in use, otherwise a portrait by gender.</summary>
public sealed class ProfileAvatarView : Component
{
    public required Picture defaultManView;
    public required Picture defaultFemaleView;
    public required Picture customView;
    public required ContainerInstanceModel container;

    protected override void OnEnabled()
    {
        UpdateViewParam();
        ChangeGender.onGenderChanged += UpdateViewParam;
        AvatarPathSaver.onPathChanged += UpdateView;
        container.Container?.onModelChanged += UpdateViewParam;
    }

    protected override void OnDisabled()
    {
        ChangeGender.onGenderChanged -= UpdateViewParam;
        AvatarPathSaver.onPathChanged -= UpdateView;
        container.Container?.onModelChanged -= UpdateViewParam;
    }

    /// <summary>
    /// The head itself is not needed: LoadModel and Clear set the flag before they set Model, so it
    /// is already right when this runs.
    /// </summary>
    private void UpdateViewParam(Node? head) => UpdateViewParam();

    private void UpdateViewParam()
    {
        // Without a holder the pattern fails, so a portrait by gender is shown.
        var isCustom = container.Container is { IsDefaultModel: false };
        defaultManView.Node.Active = !isCustom && ChangeGender.IsMale;
        defaultFemaleView.Node.Active = !isCustom && !ChangeGender.IsMale;
        customView.Node.Active = isCustom;
        if (isCustom) UpdateView(AvatarPathSaver.Path);
    }

    private void UpdateView(string path)
    {
        // The path only fits the event's signature; the picture comes from PhotoPreview, and
        // without one the last sprite stays.
        if (PhotoPreview.Texture is { } photo) (customView.Sprite, customView.KeepsShape) = (photo.Medallion(), true);
    }
}
