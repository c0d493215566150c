namespace Headway.Game;

/// <summary>Looks a list's element up by its exact class.</summary>
public static class FindInGenericList
{
    /// <summary>The first element that is a <typeparamref name="T"/> and not of a class derived from it.</summary>
    public static T? FindGenericInList<T, U>(List<U> list) where T : class, U =>
        list.Find(item => item?.GetType() == typeof(T)) as T;
}
