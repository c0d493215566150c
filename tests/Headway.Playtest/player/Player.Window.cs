namespace Headway.Playtest;

public sealed partial class Player
{
    private void OpenWindow()
    {
    }
}
