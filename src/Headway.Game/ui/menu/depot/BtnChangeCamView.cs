/*
 * On a click, looks up the scene's CamMenuView and asks it for the view that typeChange selects.
 */
using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>A button that moves the menu's camera. It does nothing in a scene without one.</summary>
public sealed class BtnChangeCamView : AbstractButtonView
{
    public Node? CustomPointShow;
    public TypeCamChange typeChange;
    public int indexCustom;

    public enum TypeCamChange { ChangeViewTrain, Modifications, PreGame, Custom, ColorPaint, CustomIndex }

    public void onClickCamChange()
    {
        if (Scenes.Find<CamMenuView>() is not { } view) return;
        switch (typeChange)
        {
            case TypeCamChange.ChangeViewTrain: view.ChangeCamView(); break;
            case TypeCamChange.Modifications: view.ShowModifications(); break;
            case TypeCamChange.PreGame: view.SetPreGameView(); break;
            // Without a node no case matches, and the click does nothing.
            case TypeCamChange.Custom when CustomPointShow != null: view.ShowNewPointCamera(CustomPointShow); break;
            case TypeCamChange.ColorPaint: view.ResetCamView(); break;
            // The number must be a valid index of pointsView. The view's own step counter stays as
            // it was, so the next ChangeCamView goes on from there.
            case TypeCamChange.CustomIndex: view.SetPointToIndex(indexCustom); break;
        }
    }

    protected override void OnButtonClicked() => onClickCamChange();
}
