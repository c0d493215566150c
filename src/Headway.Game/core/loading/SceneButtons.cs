using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Names the scene that the pre-load window will ask for; another component opens that window.</summary>
public sealed class ButtonGame : AbstractButtonView
{
    public string nameNextScene = "loadingAsset";

    protected override void OnButtonClicked() => NextSceneName.NameScene = nameNextScene;
}

/// <summary>Leaves for the menu, through the pre-load window.</summary>
public sealed class ButtonMenu : AbstractButtonView
{
    protected override void OnButtonClicked()
    {
        NextSceneName.NameScene = "menu";
        WindowAgregator.SetWindowHandler("PreLoad");
    }
}
