namespace Headway.Game;

/// <summary>The start of a drive: four switches bring the train to life, then two shots show it from outside.</summary>
public sealed class StartCutScene : Component
{
    public const int SwitchCount = 4;

    private const float EngineDelaySeconds = 0.3f;
    private const float CutDelaySeconds = 1f;
    private const float LensSeconds = 1.5f;
    private const float SecondShotSeconds = 3f;
    private const float EndSeconds = 7f;
    private const float MovingSpeed = 0.1f;

    public static StartCutScene? Instance;

    public required Node StartCamera;
    public required Node MainCam;

    /// <summary>The outside shots; at least two.</summary>
    public required Node[] CamsCut;

    /// <summary>Shown once the train is alive.</summary>
    public Node[] Panels = [];

    public Node? Lenses;

    /// <summary>The throw of each switch.</summary>
    public Tween?[] tP = new Tween?[SwitchCount];

    public Tween? shakeCam;

    /// <summary>The last switch has been thrown. Not raised by a skip.</summary>
    public Action onEndCutScene = () => { };

    /// <summary>The game camera is back, however the scene came to its end.</summary>
    public Action onFinished = () => { };

    /// <summary>The outside shots have begun, and the train may be driven.</summary>
    public bool end1stCut;

    private bool finished;

    /// <summary>How many switches have been thrown.</summary>
    public int operation { get; private set; }

    private static bool InTutorial => TutorialController.Instance != null;

    public void CheckTumbler()
    {
        SoundPlayer.TryPlay("tumbler", 1f);
        if (operation >= SwitchCount) return;

        var thrown = operation++;
        if (tP[thrown] is { } tween) tween.PlayForward();
        switch (thrown)
        {
            case 0:
                After(EngineDelaySeconds, ShakeCam);
                break;
            case 1:
                if (!InTutorial) LightCab();
                break;
            case 2:
                SoundPlayer.TryPlay("break1", 1f);
                break;
            default:
                SoundPlayer.TryPlay("train_pneumo", 1f);
                After(CutDelaySeconds, PreGo);
                onEndCutScene();
                break;
        }
    }

    public void Cancel()
    {
        if (finished) return;
        SkipCut();
        End();
    }

    protected override void Wake()
    {
        Instance = this;
        Lenses.SetActive(false);
        StartCamera.Active = true;
        SoundPlayer.TryPlay("doorclose", 1f);
    }

    protected override void FixedStep()
    {
        if (Train.player != null && Train.player.trainController.speed > MovingSpeed) End();
    }

    private static void LightCab()
    {
        if (SwitchCabine.Instance != null) SwitchCabine.Instance.StartLightCab();
    }

    private void ShakeCam()
    {
        SoundPlayer.TryPlay("startengine", 1f);
        if (shakeCam != null) shakeCam.PlayForward();
    }

    private void SkipCut()
    {
        SoundPlayer.TryPlay("startengine", 1f);
        SoundPlayer.TryPlay("train_pneumo", 1f);
        LightCab();
        PreGo();
    }

    private void PreGo()
    {
        Panels.SetActive(true);
        Go();
    }

    private void Go()
    {
        StartCamera.Active = false;
        MainCam.Active = false;
        CamsCut[0].Active = true;
        if (!InTutorial) After(LensSeconds, LenseOn);
        After(SecondShotSeconds, ChangeCam);
        After(EndSeconds, End);
        end1stCut = true;
    }

    private void LenseOn() => Lenses.SetActive(true);

    private void ChangeCam()
    {
        CamsCut[0].Active = false;
        if (!MainCam.Active) CamsCut[1].Active = true;
    }

    private void End()
    {
        if (finished) return;
        finished = true;
        CancelCalls();
        LenseOn();
        StartCamera.Active = false;
        CamsCut.SetActive(false);
        MainCam.Active = true;
        Node.Destroy();
        onFinished();
    }
}
