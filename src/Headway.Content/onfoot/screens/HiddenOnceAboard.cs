namespace Headway.Content;

/// <summary>Shows its note to a passenger until they first step into a train.</summary>
internal sealed class HiddenOnceAboard : Component
{
    protected override void OnEnabled() => StationPlayerPassanger.onPlayerInTrain += OnPlayerInTrain;

    protected override void OnDisabled() => StationPlayerPassanger.onPlayerInTrain -= OnPlayerInTrain;

    private void OnPlayerInTrain(bool isAboard)
    {
        if (isAboard) Node.Active = false;
    }
}
