namespace Headway.Game;

/// <summary>Dresses the level in its weather: the sky, and the shared materials until the scene ends.</summary>
public sealed class WeatherGame : DataWeather
{
    private const float SettleSeconds = 0.1f;

    /// <summary>The location's own materials, by category.</summary>
    public MaterialsList[] materialsLocationTest = [];

    private readonly Dictionary<Material, Material> undressed = [];

    /// <summary>So that the first picture of a night is not one of day.</summary>
    protected override void Wake() => Dress();

    protected override void Start() => Run(DressOnceSettled());

    protected override void OnDestroyed() => Undress();

    /// <summary>A level's own script may choose the weather as it starts.</summary>
    private IEnumerable<Wait> DressOnceSettled()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        LoadData();
        if (!Dress()) Log.Warning("Для данной сцены не созданы конфигурации погоды в папке Resources");
    }

    private bool Dress()
    {
        if (Data is not { SkyBox: { } sky } weather) return false;
        Atmosphere.Show(sky);
        Undress();
        foreach (var (category, own) in materialsLocationTest)
        {
            var dressed = weather.MaterialsWeather.FirstOrDefault(list => list.IdCategory == category);
            if (dressed?.WeatherMaterials.Length != own.Length) continue;
            foreach (var (material, look) in own.Zip(dressed.WeatherMaterials))
            {
                undressed.TryAdd(material, material.Copy());
                material.TakeLookOf(look);
            }
        }

        return true;
    }

    private void Undress()
    {
        foreach (var (material, look) in undressed) material.TakeLookOf(look);
        undressed.Clear();
    }
}
