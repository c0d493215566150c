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
    /// <param name="found">The one listener to tell, found on the node before: the node's components are then not
    /// looked through again. It is told only while it and the node are live.</param>
    public static void Tell<TListener, TNews>(
        this Node node, TNews news, Action<TListener, TNews> call, TListener? found = null) where TListener : class
    {
        if (found is not null)
        {
            if (found is not SceneObject { IsDestroyed: true }) Call(node, found, news, call);
            return;
        }
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is TListener listener) Call(node, listener, news, call);
        }
    }

    private static void Call<TListener, TNews>(Node node, TListener listener, TNews news, Action<TListener, TNews> call)
    {
        if (!node.IsLive) return;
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
