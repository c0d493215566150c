namespace Headway.Game;

/// <summary>Keeps a party going for as long as it is enabled.</summary>
public sealed class PartyMaker : Component
{
    protected override void OnEnabled() => EventAgregator.Invoke("PartyOn");

    protected override void OnDisabled() => EventAgregator.Invoke("PartyOff");
}

/// <summary>A character who dances when a party starts.</summary>
public sealed class PartySubscriber : Component
{
    private MotionPlayer animC = null!;

    protected override void Wake() => animC = Node.Require<MotionPlayer>();

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("PartyOn", Dance);
        EventAgregator.AddListener("PartyOff", Rest);
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("PartyOn", Dance);
        EventAgregator.RemoveListener("PartyOff", Rest);
    }

    private void Dance() => animC.SetBool("Dance", true);

    private void Rest() => animC.SetBool("Dance", false);
}
