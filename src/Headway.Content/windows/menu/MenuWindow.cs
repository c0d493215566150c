using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The main menu.</summary>
public static class MenuWindow
{
    public static Node Build() =>
        Screen(HeroButton("drive", Icons.Play).Opens(WindowIds.PreLoad).OnKey(Key.Enter).At(Anchor.BottomRight));
}
