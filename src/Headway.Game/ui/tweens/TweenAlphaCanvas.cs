namespace Headway.Game;

/// <summary>Fades the first that its node has of a picture, a model's material, a label and an alpha group.</summary>
public sealed class TweenAlphaCanvas : Tween
{
    public float from = 1f;
    public float to = 1f;

    private bool mCached;
    private AlphaGroup? mGroup;
    private Material? mMat;
    private Label? mText;
    private Picture? mSr;
    private Colour textColor;

    /// <summary>Reads as 1 when the target is a label or a group.</summary>
    public float value
    {
        get
        {
            Cache();
            return mSr != null ? mSr.Colour.A : mMat?.Colour.A ?? 1f;
        }
        set
        {
            Cache();
            if (mSr != null) mSr.Colour = mSr.Colour.WithAlpha(value);
            else if (mMat is not null) mMat.Colour = mMat.Colour.WithAlpha(value);
            else if (mText != null) mText.Colour = textColor.WithAlpha(value);
            else if (mGroup != null) mGroup.Alpha = value;
        }
    }

    public float alpha { get => value; set => this.value = value; }

    /// <summary>Fades a node from its present alpha.</summary>
    public static TweenAlphaCanvas Begin(Node node, float duration, float alpha)
    {
        var tween = Begin<TweenAlphaCanvas>(node, duration);
        (tween.from, tween.to) = (tween.value, alpha);
        if (duration <= 0) tween.JumpToEnd();
        return tween;
    }

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    protected override void OnUpdate(float factor, bool finished) =>
        value = Maths.Lerp(from, to, Maths.Clamp01(factor));

    private void Cache()
    {
        if (mCached) return;
        mCached = true;
        (mGroup, mSr, mText) = (Node.Get<AlphaGroup>(), Node.Get<Picture>(), Node.Get<Label>());
        if (mText != null) textColor = mText.Colour;
        else if (mSr == null) mMat = Node.Get<Model>()?.OwnMaterial;
    }
}
