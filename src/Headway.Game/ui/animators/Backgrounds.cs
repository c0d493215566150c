using ForgeDev.Extensions.AbstractViews;

namespace Headway.Game;

/// <summary>Shows one of its sprites at random, and another at intervals.</summary>
public sealed class BackgroundChanger : AbstractImageView
{
    public required List<Sprite> sprites;

    /// <summary>Seconds between changes.</summary>
    public float delta;

    private double lastTime;

    protected override void Wake()
    {
        base.Wake();
        Draw();
    }

    protected override void Update()
    {
        if (Clock.SceneTime <= lastTime + delta) return;
        lastTime = Clock.SceneTime;
        Draw();
    }

    private void Draw() => imageView.Sprite = sprites[Dice.Range(0, sprites.Count)];
}

/// <summary>Draws a loading screen's background from all but the last, and now and then shows a special one.</summary>
public sealed class LoadImage : Component
{
    private const int Draws = 60;
    private const int LastUsualDraw = 45;

    public required Sprite[] Backs;
    public required Picture CurBack;
    public required Node UsualBack, SpecialBack;
    public bool ShowSpecial;

    protected override void Wake()
    {
        CurBack.Sprite = Backs[Dice.Range(0, Math.Max(1, Backs.Length - 1))];
        if (ShowSpecial && Dice.Range(0, Draws) > LastUsualDraw) (SpecialBack.Active, UsualBack.Active) = (true, false);
    }
}
