namespace Headway.Game;

/// <summary>Opens a door by hand, or closes it.</summary>
public sealed class DoorAction : AbstractActionDriver
{
    private const float SwingShutSeconds = 0.6f;

    public List<Tween> tweeners = [];
    public required Node colliderBlockDoor;
    public bool open;

    public override void OnCallbackAction()
    {
        open = !open;
        foreach (var tween in tweeners) tween.Play(open);
        SoundPlayer.TryPlay("dooropen", 1f);
        if (!open) After(SwingShutSeconds, Slam);
        colliderBlockDoor.Active = !open;
    }

    private static void Slam() => SoundPlayer.TryPlay("doorclose", 1f);
}

/// <summary>Marks the door that leads out of a room.</summary>
public sealed class ExitDoor : Component;
