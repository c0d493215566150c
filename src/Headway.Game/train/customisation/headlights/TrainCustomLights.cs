namespace Headway.Game;

/// <summary>Puts the headlights that the player chose for a train on its model.</summary>
public sealed class TrainCustomLights : Component
{
    public const string SAVE_ADRESS = "LightsData_";

    public required BaseTrainData trainData;

    /// <summary>Starts out as the train's default.</summary>
    public required HeadlightItem currentLights;

    public List<Node> points = [];
    public readonly List<Flare> spawnedLights = [];

    /// <summary>The colour of a colourable light until one is picked.</summary>
    public Colour colorLens = Colour.White;

    public bool IsInited { get; private set; }
    public HeadlightItem CurrentLights => currentLights;
    public Colour ColorLens => colorLens;

    private string PresetKey => SAVE_ADRESS + trainData.IdTrain;
    private string ColourKey => $"{SAVE_ADRESS}Color{trainData.IdTrain} ({nameof(BaseTrainData)})";

    public void Init()
    {
        if (HeadlightsAgregator.Instance != null)
            currentLights = HeadlightsAgregator.Instance.GetHeadlight(LocalPrefsHelper.GetString(PresetKey))
                ?? currentLights;
        IsInited = true;
        SetLight(currentLights);
    }

    public void SetLight(HeadlightItem inputLight)
    {
        if (!IsInited) return;
        currentLights = inputLight;
        LocalPrefsHelper.SetString(PresetKey, inputLight.Id);
        Clean();
        foreach (var point in points) spawnedLights.Add(inputLight.LensLight.Spawn(point));
        if (!inputLight.IsColorized) return;

        LightPresetView.onCursorEnabled(true);
        var colour = ColourJson.Read(ColourJson.Parse(Preferences.GetString(ColourKey)), colorLens);
        Tint(colour);
        LightColorObserver.setColorFromPreset(colour);
    }

    public void Clean()
    {
        foreach (var light in spawnedLights) light.Node.Destroy();
        spawnedLights.Clear();
    }

    /// <summary>The colour is kept even while the lights are of a kind that does not take it.</summary>
    public void UpdateColorLight(Colour colour)
    {
        if (currentLights.IsColorized) Tint(colour);
        Preferences.SetString(ColourKey, ColourJson.Write(colour));
    }

    protected override void Start() => Init();

    protected override void OnEnabled() => LightColorObserver.onColorUpdated += UpdateColorLight;

    protected override void OnDisabled() => LightColorObserver.onColorUpdated -= UpdateColorLight;

    private void Tint(Colour colour)
    {
        foreach (var light in spawnedLights) light.Colour = colour;
    }
}
