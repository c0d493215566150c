using ForgeDev.Extensions.AbstractViews;

namespace Headway.Game;

/// <summary>Steps through its sprites in game time, with a rest after each round.</summary>
public sealed class CanvasSpriteAnim : Component
{
    public required Sprite[] Frames;
    public required Picture Item;
    public float TimeBetween, AfterCircleTime;

    protected override void OnEnabled() => Run(Play());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> Play()
    {
        while (true)
        {
            foreach (var frame in Frames)
            {
                Item.Sprite = frame;
                yield return Wait.Seconds(TimeBetween);
            }

            yield return Wait.Seconds(AfterCircleTime);
        }
    }
}

/// <summary>Shows its next sprite at intervals of real time, and keeps its place while it is disabled.</summary>
public sealed class SpriteChanger : AbstractImageView
{
    public float delay;
    public List<Sprite> sprites = [];

    private int curIndex;

    protected override void OnEnabled() => Run(Play());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> Play()
    {
        while (sprites.Count > 0)
        {
            yield return Wait.RealSeconds(delay);
            imageView.Sprite = sprites[curIndex];
            curIndex = (curIndex + 1) % sprites.Count;
        }
    }
}

/// <summary>Plays its pictures at a rate, with a pause before each round.</summary>
public sealed class UITextureAnimator : AbstractImageView
{
    public required Sprite[] textures;
    public float delay;

    /// <summary>Pictures a second.</summary>
    public float speed;

    private float frame;
    private double lastFinish;

    protected override void Update()
    {
        if (Clock.SceneTime <= lastFinish + delay) return;
        imageView.Sprite = textures[(int)frame];
        frame += Clock.Delta * speed;
        if (frame >= textures.Length) (frame, lastFinish) = (0, Clock.SceneTime);
    }
}

/// <summary>Plays its sprites at a steady rate in real time, and starts a tween on one of them.</summary>
public sealed class SpriteSheetAnimation : AbstractImageView
{
    public List<Sprite> _sprites = [];
    public float _framesPerSecond = 10f;
    public Tween? _uiTweener;
    public int _tweenerSpriteIndex;

    private int shown;
    private float owedSeconds;

    protected override void OnEnabled()
    {
        owedSeconds = 0;
        if (_sprites.Count > 0) Show(0);
    }

    protected override void Update()
    {
        if (_sprites.Count == 0 || _framesPerSecond <= 0) return;
        var period = 1 / _framesPerSecond;
        for (owedSeconds += Clock.UnscaledDelta; owedSeconds >= period; owedSeconds -= period)
            Show((shown + 1) % _sprites.Count);
    }

    private void Show(int index)
    {
        (shown, imageView.Sprite) = (index, _sprites[index]);
        if (index == _tweenerSpriteIndex && _uiTweener != null) _uiTweener.Replay();
    }
}
