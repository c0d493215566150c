/*
 * Covers three things on a level: weather particles, weather-dependent materials and a strolling
 * worker. The two weather tests register a weather record first, because the components look it up
 * once they are in the world. They then let time pass and check what became visible, while the
 * worker test waits for movement to appear.
 */
namespace Headway.Tests;

public sealed class WeatherTests
{
    [Fact]
    public void ParticlesKnowOfTheOpenAirBeforeTheyLoadAndListenAgainAfterBeingDisabled() => TestWorld.Run(world =>
    {
        Provide(new ItemWeather { FrontTrainParticle = new Blueprint(() => new Node("rain")) });
        var weather = world.Add(new ParticleWeather { PointSpawnParticle = world.Root });
        // The status is sent before the particles exist, so the component has to remember it:
        // nothing is there at 0.9 s, and by 1.1 s the particles are loaded and already active.
        EventAgregator.Invoke("WeatherStatus", true);
        world.Wait(0.9f);
        Assert.False(weather.WeatherWithParticles);
        world.Wait(0.2f);
        Assert.True(weather.particleWeather!.Active);

        // Disabling and enabling must leave exactly a working subscription, or the status below
        // would not hide the particles.
        weather.Enabled = false;
        weather.Enabled = true;
        EventAgregator.Invoke("WeatherStatus", false);
        Assert.False(weather.particleWeather.Active);
    });

    [Fact]
    public void OnlyMatchingListsAreDressedAndOnlyWhileTheLevelLasts() => TestWorld.Run(world =>
    {
        Material[] own = [new(), new(), new()];
        var wet = new Material { Gloss = 1f };
        // Lists are matched by name and length: "road" has one material on both sides and is
        // dressed, "roofs" has two against one and is skipped, and "walls" has no counterpart.
        MaterialsList[] looks = [new("road", [wet]), new("roofs", [wet, wet])];
        Provide(new ItemWeather { SkyBox = Sky.Fair, MaterialsWeather = looks });
        var weather = world.Add(new WeatherGame
        {
            materialsLocationTest = [new("road", [own[0]]), new("roofs", [own[1]]), new("walls", [own[2]])],
        });
        world.Wait(0.2f);
        Assert.Equal([1f, 0f, 0f], own.Select(material => material.Gloss));

        // Destroying the component has to undo the change to the shared material, which goes back
        // to a gloss of 0.
        weather.Destroy();
        world.Frames();
        Assert.Equal(0f, own[0].Gloss);
    });

    [Fact]
    public void TheDepotWorkerKeepsStrollingHoweverNearAPointHeHalts() => TestWorld.Run(world =>
    {
        world.Add(new WalkSurface { Mesh = new WalkMeshBuilder().Floor(Vector3.Zero, new(2f, 8f)).Build() });
        var person = world.Root.AddChild("worker");
        // The agent starts with no speed of its own, so a velocity above 0.4 shows that the
        // controller set it moving towards the point 1.1 away.
        var agent = person.Add(new WalkAgent { Speed = 0f });
        person.Add(new WorkerController
        {
            animControl = person.Add<MotionPlayer>(),
            worker = agent,
            points = [world.Root.AddChild("just out of reach", new Vector3(0f, 0f, 1.1f))],
        });
        world.WaitUntil(() => agent.Velocity.Length() > 0.4f, seconds: 120);
    });

    private static void Provide(ItemWeather record) =>
        Registry.Add(DataWeather.PathOf(Stats.LevelAsset, DataWeather.WeatherCustom.Cloud), () => record);
}
