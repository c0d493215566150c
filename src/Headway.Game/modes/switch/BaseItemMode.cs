namespace Headway.Game;

/// <summary>A step of a game mode: run when its scene starts, and undone when the scene ends.</summary>
public abstract class BaseItemMode
{
    public abstract void Init();

    public virtual void Disable()
    {
    }
}
