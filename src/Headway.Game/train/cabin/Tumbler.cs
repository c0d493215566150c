/*
 * Passes a click to the current start cut scene's CheckTumbler, and ignores it without a cut
 * scene.
 */
namespace Headway.Game;

/// <summary>A start switch in the cab.</summary>
public sealed class Tumbler : Component
{
    public static Tumbler? Instance;

    public void Click()
    {
        if (StartCutScene.Instance != null) StartCutScene.Instance.CheckTumbler();
    }

    protected override void OnEnabled() => Instance = this;
}
