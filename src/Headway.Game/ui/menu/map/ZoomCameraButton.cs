using DezaViz.Extensions;

namespace Tavrel.Features.Map3D;

/// <summary>Zooms the map a step on a click, and on and on while it is held.</summary>
public sealed class ZoomCameraButton : AbstractButtonView
{
    private const float RepeatSeconds = 0.1f;

    /// <summary>True widens the view.</summary>
    public bool zoomIn;

    public bool IsPressed { get; private set; }

    public void Pressed(bool isPressed) => IsPressed = isPressed;

    protected override void OnButtonClicked() => AbstractZoomCamera.onZoomButton(zoomIn);

    protected override void OnEnabled() => Run(Repeat());

    protected override void OnDisabled()
    {
        IsPressed = false;
        StopRoutines();
    }

    private IEnumerable<Wait> Repeat()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RepeatSeconds);
            if (IsPressed) AbstractZoomCamera.onZoomButton(zoomIn);
        }
    }
}
