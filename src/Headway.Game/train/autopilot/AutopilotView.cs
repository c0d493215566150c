namespace Headway.Game;

/// <summary>The console on which the player's autopilot types what it is doing.</summary>
public sealed class AutopilotView : Component
{
    private const string Prompt = ">_";
    private const float SecondsPerLetter = 0.05f;

    public static bool Init;
    public static event Action InitHandler = () => { };

    public required Node windowHolder;
    public required Node CommandText;

    /// <summary>The line being typed, or last typed.</summary>
    private string line = "";

    private Label MainTextConsole => CommandText.Require<Label>();

    public void Activate() => windowHolder.Active = true;

    public void Deactivate() => windowHolder.Active = false;

    public void SetTextConsole(string text)
    {
        StopRoutines();
        line = text;
        if (Node.IsLive && windowHolder.IsLive) Run(TextTasklet(text));
        else MainTextConsole.Text = Prompt + text;
    }

    protected override void Start()
    {
        InitHandler();
        Init = true;
    }

    protected override void OnDestroyed() => Init = false;

    /// <summary>
    /// Typing ends when the cab's screen is put away, as under a window: back, the console shows the whole line, not
    /// the letters it had reached.
    /// </summary>
    protected override void OnEnabled()
    {
        if (line.Length > 0) MainTextConsole.Text = Prompt + line;
    }

    private IEnumerable<Wait> TextTasklet(string text)
    {
        for (var typed = 0; typed <= text.Length; typed++)
        {
            MainTextConsole.Text = Prompt + text[..typed];
            yield return Wait.RealSeconds(SecondsPerLetter);
        }
    }
}
