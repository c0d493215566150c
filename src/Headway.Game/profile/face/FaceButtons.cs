using DezaViz.Extensions;
using Quillon.Features.Multimedia;
using Tavrel.Features.AvatarCharacter;
using Tavrel.Features.Photos;

namespace Tavrel.Features.GenerateFace;

/// <summary>Starts making a head from the photo, or says that there is no photo.</summary>
public sealed class ButtonGenerateFace : AbstractButtonView
{
    public required Node viewFail;
    public AbstractFaceController? controller;

    protected override void OnButtonClicked()
    {
        if (AvatarPathSaver.Path == "") viewFail.Active = true;
        else (controller ??= Scenes.Find<AbstractFaceController>())?.GenerateFace();
    }
}

/// <summary>Returns the profile to its first state: no photo, no generated head, and a male driver.</summary>
public sealed class ButtonDeleteResult : AbstractButtonView
{
    public static event Action onDataDeleted = () => { };

    protected override void Wake()
    {
        base.Wake();
        // A head is never kept without its photo.
        if (AvatarPathSaver.Path == "") DeleteResult();
    }

    protected override void OnButtonClicked()
    {
        if (Scenes.Find<ChangeGender>() is { } gender) gender.SetMale(true);
        else ChangeGender.IsMale = true;
        DeleteResult();
    }

    private static void DeleteResult()
    {
        HeadFiles.Delete();
        new ImageFileLoader().DeleteAll();
        AvatarPathSaver.Path = "";
        onDataDeleted();
    }
}

/// <summary>Reads the generated head from its files again.</summary>
public sealed class ButtonLoadObjModel : AbstractButtonView
{
    public required ContainerInstanceModel container;

    protected override void OnButtonClicked() => container.Container?.LoadModel();
}
