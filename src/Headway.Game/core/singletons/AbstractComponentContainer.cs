namespace Pellam.Containers;

/// <summary>A container of a reference, which an <see cref="AbstractContainerInitializer{T}"/> can wait for.</summary>
public abstract class AbstractComponentContainer<T> : AbstractContainer<T> where T : class
{
    /// <summary>A destroyed component counts as no value.</summary>
    public bool HasValue => Component is Headway.Engine.Component held ? held != null : Component is not null;
}
