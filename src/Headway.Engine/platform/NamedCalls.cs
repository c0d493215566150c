namespace Headway.Engine;

/// <summary>The way in for outside code, such as a store's library, that knows the game by names alone.</summary>
public static class NamedCalls
{
    /// <summary>Calls the public method that takes one string, on every component of the node that has it.</summary>
    /// <returns>Whether there was any.</returns>
    public static bool Send(string nodeName, string methodName, string argument = "")
    {
        var isHeard = false;
        foreach (var component in Scenes.FindNamed(nodeName)?.GetAll<Component>() ?? [])
        {
            if (component.GetType().GetMethod(methodName, [typeof(string)]) is not { IsStatic: false } method) continue;
            Log.Guard(() => method.Invoke(component, [argument]));
            isHeard = true;
        }

        return isHeard;
    }
}
