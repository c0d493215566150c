namespace Headway.Game;

/// <summary>Steps through a list of choices that wraps round.</summary>
public static class Cycle
{
    public static int Step(int index, int count, bool next) =>
        next ? (index + 1 < count ? index + 1 : 0) : (index > 0 ? index - 1 : count - 1);
}
