namespace RadarComponents;

/// <summary>Plays its speaker's clip once each time that it is called.</summary>
public sealed class PlayOneSound : AbstractExtensionTarget
{
    private Speaker source = null!;

    public override void UpdateExtensionView(Node player, ITarget target) => source.PlayOnce(source.Clip);

    protected override void Wake()
    {
        source = Node.Require<Speaker>();
        source.Loop = false;
    }
}
