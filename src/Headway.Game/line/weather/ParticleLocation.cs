namespace Headway.Game;

/// <summary>Lets rain or snow fall at one place of the level, wherever the train is.</summary>
public sealed class ParticleLocation : DataWeather
{
    public required Node spawnPoint;
    public Node? particleObject;

    protected override void Start() => particleObject = Data?.LocationParticle?.Spawn(spawnPoint);
}
