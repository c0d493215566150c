using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>A button that moves the menu's camera. It does nothing in a scene without one.</summary>
public sealed class BtnChangeCamView : AbstractButtonView
{
    public Node? CustomPointShow;
    public TypeCamChange typeChange;
    public int indexCustom;

    private CamMenuView? view;

    public enum TypeCamChange { ChangeViewTrain, Modifications, PreGame, Custom, ColorPaint, CustomIndex }

    protected override void Wake()
    {
        view = Scenes.Find<CamMenuView>();
        if (view != null) base.Wake();
    }

    protected override void OnButtonClicked()
    {
        if (view == null) return;
        switch (typeChange)
        {
            case TypeCamChange.ChangeViewTrain: view.ChangeCamView(); break;
            case TypeCamChange.Modifications: view.ShowModifications(); break;
            case TypeCamChange.PreGame: view.SetPreGameView(); break;
            case TypeCamChange.Custom when CustomPointShow != null: view.ShowNewPointCamera(CustomPointShow); break;
            case TypeCamChange.ColorPaint: view.ResetCamView(); break;
            case TypeCamChange.CustomIndex: view.SetPointToIndex(indexCustom); break;
        }
    }
}
