using System.Runtime.CompilerServices;
using Headway.Desktop;

namespace Headway.Playtest;

public sealed partial class Player
{
    private FramePacer? watcher;
    private Action? drawShowingLast;
    private int framesBeforePicture;

    /// <summary>None when the script is played without one.</summary>
    public GameWindow? Window { get; private set; }

    /// <summary>Draws the game as it stands and writes it to the gallery. Without a gallery it does nothing.</summary>
    public void Shoot(string name)
    {
        TryEveryLanguage();
        if (Window is null || Options.Text("pictures") is not { } folder) return;
        Draw();
        Directory.CreateDirectory(folder);
        Window.SavePng(Path.Combine(folder, name + ".png"));
        Console.WriteLine($"  {name}.png");
    }

    /// <summary>Lets a window settle, checks that its texts fit, and shoots it.</summary>
    public void ShootWindow(string name, float seconds = 0.6f)
    {
        Wait(seconds);
        ChecksTextFits();
        Shoot(name);
    }

    /// <summary>Takes a picture through a camera of its own, placed over the game's.</summary>
    public void ShootFrom(string name, Vector3 eye, Vector3 target, float fieldOfView = 55)
    {
        var tripod = Scenes.Active.Root.AddChild("tripod", eye);
        tripod.LookAt(target);
        tripod.Add(new Camera { FieldOfView = fieldOfView, DrawOrder = int.MaxValue });
        Shoot(name);
        tripod.Active = false;
        tripod.Destroy();
    }

    public void Draw() => GameLoop.Picture(0, Window!.Draw);

    /// <summary>Draws a picture, puts it on the screen and waits until it is there.</summary>
    public void Show()
    {
        Draw();
        Window!.Present();
        Window.Finish();
    }

    /// <summary>
    /// Draws a picture as the game's own loop does, the last one shown once this one's scene is asked for, and this
    /// one left to show at the next (<see cref="GameWindow.DrawShowingLast"/>).
    /// </summary>
    public void ShowAsPlayed() => GameLoop.Picture(0, drawShowingLast ??= Window!.DrawShowingLast);

    /// <summary>Runs frames until the condition holds, each with its picture, as a player's window draws them.</summary>
    public void ShowUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(() =>
        {
            Show();
            return condition();
        }, seconds, what);

    protected override void RunFrame()
    {
        base.RunFrame();
        Sound?.Tend();
        while (watcher is not null && --framesBeforePicture <= 0)
        {
            if (!Window!.PumpEvents()) Assert.Fail("The window was closed.");
            Show();
            framesBeforePicture = watcher.TakeDueFrames() + 1;
        }
    }

    private void OpenWindow()
    {
        var size = (Options.Text("size") ?? "1280x720").Split('x').Select(int.Parse).ToArray();
        if (Host.Draws) Window = GameWindow.Open(size[0], size[1]);
        else Display.Resize(size[0], size[1]);
        Quality.Level = Options.Number("quality", Quality.Level);
        if (Options.Has("watch") || Options.Has("device")) watcher = new FramePacer();
        if (Options.Has("device")) OpenDevices();
    }
}
