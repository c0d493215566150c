/*
 * Listens, while enabled, for a static call carrying two colours and answers it with a burst from
 * one reused particle cloud.
 */
namespace Headway.Game;

/// <summary>Throws up a cloud of paint when a livery changes.</summary>
public sealed class ColorChangeParticle : Component
{
    private const int Specks = 260;

    [AllowNull] public static Action<Colour, Colour> SpawnActionHandler = (_, _) => { };

    public required Blueprint<Particles> colorParticleBlueprint;
    public required Node spawnPointParticle;

    private Particles? spawnedColorParticle;

    public void SetEffect(Colour colour1, Colour colour2)
    {
        // Spawned on the first call and kept, so later calls only retint the same cloud and emit
        // again.
        var cloud = spawnedColorParticle ??= colorParticleBlueprint.Spawn(spawnPointParticle);
        cloud.Node.Active = true;
        (cloud.Colour, cloud.StartTint, cloud.EndTint) = (Colour.White, colour1, colour2);
        cloud.Emit(Specks);
    }

    protected override void OnEnabled() => SpawnActionHandler += SetEffect;

    protected override void OnDisabled() => SpawnActionHandler -= SetEffect;
}
