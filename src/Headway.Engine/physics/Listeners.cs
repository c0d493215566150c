namespace Headway.Engine;

/// <summary>Told, on a volume's node or its body's, when the volume starts to touch another.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Volume other);
}

/// <summary>Told in every later step while two volumes touch.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Volume other);
}

/// <summary>Told when two volumes move apart; not when one of them is disabled or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Volume other);
}

/// <summary>Told when the player presses the volume on its node.</summary>
public interface IPressable
{
    void OnPressed();
}

/// <summary>Calls the listeners on a node; a failure in one is logged and stops nothing else.</summary>
internal static class Listeners
{
    public static void Tell<TListener, TNews>(this Node node, TNews news, Action<TListener, TNews> call)
    {
        for (int i = 0; i < node.Components.Count && node.IsLive; i++)
        {
            if (node.Components[i] is not TListener listener) continue;
            try
            {
                call(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }

    /// <summary>Calls one listener found on the node before, faster than looking for it again.</summary>
    public static void Tell<TListener>(this Node node, TListener listener, Action<TListener> call)
    {
        if (!node.IsLive || listener is SceneObject { IsDestroyed: true }) return;
        try
        {
            call(listener);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, listener);
        }
    }
}
