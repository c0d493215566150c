namespace Headway.Game;

/// <summary>Present in a scene for as long as the tutorial runs there.</summary>
public sealed class TutorialController : Component
{
    public static TutorialController? Instance;

    protected override void Wake() => Instance = this;
}
