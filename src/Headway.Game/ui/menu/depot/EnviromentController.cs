using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Shows or hides the hall around the depot's train.</summary>
public sealed class EnviromentController : Component
{
    [AllowNull] public static Action<bool> EnviromenStatusHandler = _ => { };

    public Node? EnviromentModel;

    protected override void OnEnabled() => EnviromenStatusHandler += Show;

    protected override void OnDisabled() => EnviromenStatusHandler -= Show;

    private void Show(bool shown)
    {
        if (EnviromentModel != null) EnviromentModel.Active = shown;
    }
}

/// <summary>A button that shows or hides the hall.</summary>
public sealed class ButtonEnviromentStatus : AbstractButtonView
{
    public bool enableEnviromentOnClick;

    protected override void OnButtonClicked() => EnviromentController.EnviromenStatusHandler(enableEnviromentOnClick);
}
