/*
 * Turns the choice of a tab into lit labels, a sliding cursor and a chart page. Stepping and
 * enabling both go through ClickCursor, and enabling then skips the slide.
 */
namespace Headway.Game;

/// <summary>The tabs of the three charts, with a cursor that slides to the chosen one.</summary>
public sealed class CursorAnimate : Component
{
    public required GraphsManager graphs;
    public required PositionTween tweenItem;

    /// <summary>From one tab to the next.</summary>
    public required float tabWidth;

    public required Label[] Labels;
    public required Colour Active;
    public required Colour NonActive;
    public int curCursor = 1;

    public void NextSubPage() => ClickCursor((curCursor + 1) % Labels.Length);

    /// <summary>
    /// Adding the length keeps the remainder from going negative: from tab 0 of 3, (0 + 3 - 1) % 3
    /// gives 2.
    /// </summary>
    public void PrevSubPage() => ClickCursor((curCursor + Labels.Length - 1) % Labels.Length);

    public void ClickCursor(int tab)
    {
        AnalyticsGame.OpenShelude();
        for (var i = 0; i < Labels.Length; i++) Labels[i].Colour = i == tab ? Active : NonActive;
        (tweenItem.From, tweenItem.To) = (tweenItem.To, new Vector3(tab * tabWidth, 0, 0));
        // The slide starts from the previous target, even if the cursor had not reached it.
        tweenItem.Replay();
        curCursor = tab;
        graphs.SelectPage(tab);
    }

    protected override void OnEnabled()
    {
        AnalyticsGame.OpenStatistic();
        ClickCursor(curCursor);
        tweenItem.JumpToEnd();
    }
}
