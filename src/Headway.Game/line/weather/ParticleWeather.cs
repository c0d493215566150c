namespace Headway.Game;

/// <summary>Lets rain or snow fall about the player's train while it is in the open.</summary>
public sealed class ParticleWeather : DataWeather
{
    private const float LoadSeconds = 1f;

    public required Node PointSpawnParticle;

    /// <summary>Absent until it is loaded, and in a dry weather.</summary>
    public Node? particleWeather;

    /// <summary>Kept from before the load too: a train that starts under the sky is told so only once.</summary>
    private bool isInOpen;

    public bool WeatherWithParticles => particleWeather != null;

    public void StatusParticles(object status)
    {
        isInOpen = (bool)status;
        if (particleWeather != null) particleWeather.Active = isInOpen;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventAgregator.AddListener("WeatherStatus", StatusParticles);
    }

    protected override void Start() => After(LoadSeconds, LoadParticles);

    protected override void OnDisabled() => EventAgregator.RemoveListener("WeatherStatus", StatusParticles);

    private void LoadParticles()
    {
        particleWeather = Data?.FrontTrainParticle?.Spawn(PointSpawnParticle);
        StatusParticles(isInOpen);
    }
}
