namespace Headway.Game;

/// <summary>A component of which the first to wake lasts for the whole run; later ones destroy their node.</summary>
public abstract class GenericSingleton<T> : Component where T : GenericSingleton<T>
{
    public static T? Instance { get; set; }

    protected override void Wake()
    {
        if (Persistent.Claim(this, Instance)) Instance = (T)this;
    }
}
