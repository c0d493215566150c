/*
 * Keeps one combined delegate per key in each of two dictionaries, one for handlers without an
 * argument and one for handlers with. Adding and removing replace the stored delegate, and Invoke
 * calls whatever is stored at that moment, so a listener changed during a call takes effect from
 * the next one.
 */
namespace Headway.Game;

/// <summary>
/// The game-wide event bus, keyed by text. Events with and without an argument are separate even under one key.
/// Subscriptions outlive scenes, so every listener removes its own.
/// </summary>
public static class EventAgregator
{
    private static readonly Dictionary<string, EventHandler?> eventHandlers = [];
    private static readonly Dictionary<string, EventHandlerArg?> eventHandlersArg = [];

    public delegate void EventHandler();

    public delegate void EventHandlerArg(object argument);

    /// <summary>
    /// A missing key yields null, and null plus a handler is that handler. Adding the same handler
    /// twice makes it run twice.
    /// </summary>
    public static void AddListener(string key, EventHandler handler) =>
        eventHandlers[key] = eventHandlers.GetValueOrDefault(key) + handler;

    public static void AddListener(string key, EventHandlerArg handler) =>
        eventHandlersArg[key] = eventHandlersArg.GetValueOrDefault(key) + handler;

    public static void RemoveListener(string key, EventHandler handler)
    {
        // Removing the last handler leaves the key with a null value, which Listeners tells apart
        // from a key never used.
        if (eventHandlers.TryGetValue(key, out var handlers)) eventHandlers[key] = handlers - handler;
    }

    public static void RemoveListener(string key, EventHandlerArg handler)
    {
        if (eventHandlersArg.TryGetValue(key, out var handlers)) eventHandlersArg[key] = handlers - handler;
    }

    public static void Invoke(string key) => Listeners(eventHandlers, key)?.Invoke();

    public static void Invoke(string key, object argument) => Listeners(eventHandlersArg, key)?.Invoke(argument);

    private static T? Listeners<T>(Dictionary<string, T?> registry, string key) where T : Delegate
    {
        // After one add and its removal, Invoke warns and calls nothing; a key that never had a
        // listener stays silent.
        if (registry.TryGetValue(key, out var handlers) && handlers is null)
            Log.Warning("Event " + key + " not contain any metods");
        return handlers;
    }
}
