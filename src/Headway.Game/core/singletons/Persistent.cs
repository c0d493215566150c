namespace Headway.Game;

/// <summary>The rule shared by services that last for the whole run: the first stays, later copies go.</summary>
internal static class Persistent
{
    /// <summary>
    /// Lets the node survive scene changes, unless another component already holds the post; then the
    /// node is destroyed.
    /// </summary>
    /// <returns>Whether <paramref name="candidate"/> is now the one instance.</returns>
    public static bool Claim(Component candidate, Component? holder)
    {
        if (holder != null && holder != candidate)
        {
            candidate.Node.Destroy();
            return false;
        }

        candidate.Node.KeepAcrossScenes();
        return true;
    }
}
