namespace Headway.Game;

/// <summary>Destroys its node after some seconds of being enabled.</summary>
public sealed class LifetimeDestroyer : Component
{
    public float LifeTime;

    private float timer;

    protected override void Update()
    {
        if (timer > LifeTime) Node.Destroy();
        else timer += Clock.Delta;
    }
}

/// <summary>Hides its node after some seconds, counted afresh each time it is shown.</summary>
public sealed class LifeTimeDisable : Component
{
    public float LifeTime;

    private float timer;

    protected override void OnEnabled() => timer = 0f;

    protected override void Update()
    {
        if (timer > LifeTime) Node.Active = false;
        else timer += Clock.Delta;
    }
}

/// <summary>The same by a timed call, which costs nothing meanwhile.</summary>
public sealed class Deactivator : Component
{
    public float TimeDisable;

    protected override void OnEnabled()
    {
        CancelCalls();
        After(TimeDisable, Hide);
    }

    private void Hide() => Node.Active = false;
}

/// <summary>A marker that lasts until something touches it.</summary>
public sealed class EventSound : Component, ITriggerEnter
{
    public void OnTriggerEnter(Volume other) => Node.Destroy();
}
