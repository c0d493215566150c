namespace Headway.Game;

/// <summary>The lights of the player's cab: the fading interior light, and the head lamps.</summary>
public sealed class CabineInside : Component
{
    private const float TimeLight = 0.2f;
    private const float HeadLampDelaySeconds = 1f;

    public DimmableMaterial[] Cabine = [];

    /// <summary>The desk, whose instruments follow the glow of the interior.</summary>
    public DimmableMaterial? PultCabine;

    public Node?[] HeadLamps = [];

    /// <summary>Entry 0 is lit while the cab light is on, entry 1 while it is off.</summary>
    public Node?[] LightIndicator = [null, null];

    /// <summary>Entry 1 is lit while the head lamps count as off.</summary>
    public Node?[] HeadLampsIndicator = [null, null];

    /// <summary>The dimmed level of the light.</summary>
    public float RLight = 0.3f;

    /// <summary>The dimmed level of the glow.</summary>
    public float GLight = 0.15f;

    public Node? Machinist;

    private bool headLampSwitchOn;

    public bool IsCabLightOn { get; private set; }

    public bool AreHeadLampsOn { get; private set; }

    public void SwitchLight()
    {
        AnalyticsGame.ControlLight();
        Switch(!IsCabLightOn);
    }

    public void StartLight() => Switch(on: true);

    public void Change()
    {
        StopRoutines();
        Run(LerpOff());
    }

    public void HeadLamp()
    {
        SoundPlayer.TryPlay("tumbler", 1f);
        AnalyticsGame.ControlHeadLight();
        headLampSwitchOn = !headLampSwitchOn;
        ShowHeadLamps(headLampSwitchOn);
        HeadLampsIndicator[1].SetActive(!headLampSwitchOn);
    }

    /// <summary>A cab waits dimmed for its start cut scene.</summary>
    public void StartChange()
    {
        if (StartCutScene.Instance != null) SetLevels(RLight, GLight);
        else SetLevels(1f, 1f);
    }

    /// <summary>Lights the head lamps without moving their switch, so its first press leaves them on.</summary>
    public void SetLight() => ShowHeadLamps(true);

    public void SetObjectsDriver()
    {
        Machinist.SetActive(true);

        // A learner is taught to switch them on.
        if (TutorialController.Instance == null) SetLight();
    }

    public void ActivateLights() => HeadLampsIndicator[1].SetActive(false);

    public void DeactivateLights() => HeadLampsIndicator[1].SetActive(true);

    public IEnumerable<Wait> LerpOn() => Fade(on: true, Vector2.Zero, Vector2.One);

    public IEnumerable<Wait> LerpOff() => Fade(on: false, Vector2.One, new Vector2(RLight, GLight));

    protected override void Wake()
    {
        Machinist.SetActive(false);
        ShowHeadLamps(false);
        DriverPositionController.onDriverEnterTrain += SetObjectsDriver;
    }

    protected override void Start()
    {
        SwitchCabine.CabineLEvent += SwitchLight;
        SwitchCabine.LightEvent += HeadLamp;
        SwitchCabine.StartEvent += StartLight;
        if (Stats.GetModeGame() == 1) StartChange();
        EventAgregator.AddListener("EnterStation", DeactivateLights);
        EventAgregator.AddListener("ExitStation", ActivateLights);

        if (!DriverPositionController.StartsInCab) return;
        Machinist.SetActive(true);
        if (StartCutScene.Instance == null) After(HeadLampDelaySeconds, SetLight);
    }

    protected override void OnDisabled()
    {
        SwitchCabine.CabineLEvent -= SwitchLight;
        SwitchCabine.LightEvent -= HeadLamp;
        SwitchCabine.StartEvent -= StartLight;
        EventAgregator.RemoveListener("EnterStation", DeactivateLights);
        EventAgregator.RemoveListener("ExitStation", ActivateLights);
        SetLevels(1f, 1f);
    }

    protected override void OnDestroyed() => DriverPositionController.onDriverEnterTrain -= SetObjectsDriver;

    private void Switch(bool on)
    {
        SoundPlayer.TryPlay("speedSlider", 1f);
        StopRoutines();
        Run(on ? LerpOn() : LerpOff());
        LightIndicator[0].SetActive(on);
        LightIndicator[1].SetActive(!on);
    }

    private void ShowHeadLamps(bool on)
    {
        AreHeadLampsOn = on;
        HeadLamps.SetActive(on);
    }

    /// <summary>Levels are the light (x) and the glow (y). The fade goes on while the game is paused.</summary>
    private IEnumerable<Wait> Fade(bool on, Vector2 from, Vector2 to)
    {
        IsCabLightOn = on;
        for (var elapsed = 0f; elapsed < TimeLight; elapsed += Clock.UnscaledDelta)
        {
            var levels = Vector2.Lerp(from, to, elapsed / TimeLight);
            SetLevels(levels.X, levels.Y);
            PultCabine?.SetGlow(levels.Y);
            yield return Wait.Frame;
        }

        EventAgregator.Invoke("LightCabine", on);
    }

    private void SetLevels(float light, float glow)
    {
        foreach (var material in Cabine)
        {
            material.SetLight(light);
            material.SetGlow(glow);
        }
    }
}
