using ForgeDev.Localizator;

namespace Headway.Game;

/// <summary>Turns the pages of an offer. Each page has the text key and the dot of the same position.</summary>
public sealed class InteractiveOfferPages : Component
{
    public List<Node> viewOffer = [];
    public List<string> keyLocOffer = [];
    public List<Picture> listDots = [];
    public Colour inActiveDot;
    public required Label textFeature;

    /// <summary>Seconds of game time.</summary>
    public float IntervalOfferTime = 3;

    /// <summary>The page that comes next.</summary>
    public int curIndex;

    public void NextOffer()
    {
        for (var page = 0; page < viewOffer.Count; page++)
        {
            viewOffer[page].Active = page == curIndex;
            listDots[page].Colour = page == curIndex ? Colour.White : inActiveDot;
        }

        textFeature.Text = Localizator.GetString(keyLocOffer[curIndex]);
        curIndex = (curIndex + 1) % viewOffer.Count;
    }

    protected override void OnEnabled() => Run(TurnPages());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> TurnPages()
    {
        while (viewOffer.Count > 0)
        {
            NextOffer();
            yield return Wait.Seconds(IntervalOfferTime);
        }
    }
}
