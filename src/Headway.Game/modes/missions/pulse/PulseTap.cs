using DezaViz.Extensions;

namespace Tavrel.Features.Missions.Pulse;

/// <summary>The button that is pressed in time with the marks.</summary>
public sealed class PulseTap : AbstractButtonView
{
    public required RaycastImageHit rayCastHitComponent;

    public event Action onSuccessTap = () => { };

    public event Action onFailedTap = () => { };

    protected override void OnButtonClicked() => (rayCastHitComponent.IsTarget ? onSuccessTap : onFailedTap)();
}
