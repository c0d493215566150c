namespace DezaViz.Store;

/// <summary>A component that lasts for the whole run and is created on demand when no scene holds one.</summary>
public abstract class GenericSingletonClass<T> : Component where T : GenericSingletonClass<T>, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (instance == null) instance = Scenes.Find<T>();
            if (instance == null) instance = Scenes.Active.Root.AddChild(typeof(T).Name).Add<T>();
            return instance;
        }
    }

    protected sealed override void Wake()
    {
        if (Persistent.Claim(this, instance)) instance = (T)this;
    }
}
