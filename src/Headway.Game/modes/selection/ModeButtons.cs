using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Goes back to driving, which is free.</summary>
public sealed class StandartModeButton : AbstractButtonView
{
    protected override void OnButtonClicked() => SelectModeController.SetStandartMode();
}

/// <summary>Has the scene's pop-up explain a mode.</summary>
public sealed class ModePopUpBtn : AbstractButtonView
{
    public required string keyLogHeader;
    public required string keyLocDescription;

    private ModePopUpView? view;

    protected override void Start()
    {
        view = Scenes.Find<ModePopUpView>();
        if (view == null) Destroy();
    }

    protected override void OnButtonClicked()
    {
        if (view != null) view.SetPopUp(Localizator.GetString(keyLogHeader), Localizator.GetString(keyLocDescription));
    }
}

/// <summary>A heading and a few words about a mode.</summary>
public sealed class ModePopUpView : Component
{
    public required Label header;
    public required Label description;

    public void SetPopUp(string headerText, string descriptionText) =>
        (header.Text, description.Text) = (headerText, descriptionText);
}
