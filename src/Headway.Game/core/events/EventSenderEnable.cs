namespace Headway.Game;

/// <summary>Raises one key on the event bus each time it is enabled.</summary>
public sealed class EventSenderEnable : Component
{
    public required string nameEventSender;

    protected override void OnEnabled() => EventAgregator.Invoke(nameEventSender);
}
