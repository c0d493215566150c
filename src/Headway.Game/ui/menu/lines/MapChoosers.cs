using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>A button that chooses a city.</summary>
public sealed class ButtonSetMapView : AbstractButtonView
{
    public required MapLineData dataMap;

    public void SetMapOnClick() => ViewMapController.MapStaticData = dataMap;

    protected override void OnButtonClicked() => SetMapOnClick();
}

/// <summary>A place on the map that chooses a city when one finger taps it.</summary>
public sealed class SetMapLocation : Component, IPressable
{
    public required MapLineData dataMap;

    public void OnPressed()
    {
        if (Fingers.Count < 2) ViewMapController.MapStaticData = dataMap;
    }
}

/// <summary>A button that makes the shown line the next trip's.</summary>
public sealed class LoadGameView : AbstractButtonView
{
    public void OnStartClickButton() => SaveContainerLevel.SaveLevelGamePlay(ViewMapController.GetSelectedLevel());

    protected override void OnButtonClicked() => OnStartClickButton();
}

/// <summary>Saves the level of the next trip.</summary>
public static class SaveContainerLevel
{
    public static void SaveLevelGamePlay(string idLevel) => Stats.LevelAsset = idLevel;
}
