using DezaViz.Extensions;

namespace ForgeDev.BaseData;

/// <summary>A button that selects one particular item.</summary>
public sealed class BtnBaseDataSetter : AbstractButtonView
{
    public required BaseData baseData;
    public required ContainerInstanceData data;

    protected override void OnButtonClicked() => data.Data?.SetData(baseData.id.id);
}

/// <summary>A button that steps to the next or the previous item.</summary>
public class ButtonSelectData : ProviderDataCallbacks
{
    public bool nextData;

    private Button? button;

    protected override void Start()
    {
        button = Node.Get<Button>() ?? Node.Add<Button>();
        button.Clicked += OnButtonClicked;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (button != null) button.Clicked -= OnButtonClicked;
    }

    protected virtual void OnButtonClicked() => container.Data?.SetData(nextData);
}

/// <summary>Steps the list with the arrow keys while the window on its node has the focus.</summary>
public sealed class KeyboardSelectData : BaseContainerProvider
{
    private Window windowInstance = null!;

    protected override void Start() => windowInstance = Node.Require<Window>();

    protected override void Update()
    {
        if (!windowInstance.Focus) return;
        if (Keys.WentDown(Key.Left)) container.Data?.SetData(next: false);
        if (Keys.WentDown(Key.Right)) container.Data?.SetData(next: true);
    }
}

/// <summary>Steps the list with a sideways swipe: to the left for the next item.</summary>
public class SwipeDataCanvas : BaseContainerProvider, IPressHandler
{
    /// <summary>A swipe must be longer than this many pixels.</summary>
    public float lenghtSwipe = 5f;

    private Vector2 start;

    public virtual void OnPress(Finger finger) => start = finger.Position;

    public virtual void OnRelease(Finger finger)
    {
        var leftward = start.X - finger.Position.X;
        if (MathF.Abs(leftward) > lenghtSwipe) container.Data?.SetData(next: leftward > 0f);
    }
}

/// <summary>Leaves no locked item selected when its screen closes.</summary>
public class ResetLockedData : BaseContainerProvider
{
    protected override void OnDisabled()
    {
        if (container.Data is { CurrentData.IsLocked: true } list) list.SetData(0);
    }
}
