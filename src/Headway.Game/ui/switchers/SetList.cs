namespace Headway.Game;

/// <summary>Base of the views that show one of several groups of nodes.</summary>
public abstract class SetList : Component
{
    public static void SetStatus(IReadOnlyList<Node> nodes, bool active) => nodes.SetActive(active);
}

/// <summary>Shows one of the three pages of a profile.</summary>
public sealed class ProfilePageView : SetList
{
    public List<Node> InfoStateViews = [], StatisticViews = [], GraphicsViews = [];

    public enum StateProfile { Info, Statistic, Graphics }

    public void SetState(StateProfile state)
    {
        if (!Enum.IsDefined(state)) return;
        SetStatus(InfoStateViews, state == StateProfile.Info);
        SetStatus(StatisticViews, state == StateProfile.Statistic);
        SetStatus(GraphicsViews, state == StateProfile.Graphics);
    }

    public void OpenMainInfo() => SetState(StateProfile.Info);

    public void OpenStatisticView() => SetState(StateProfile.Statistic);

    public void OpenGraphicsView() => SetState(StateProfile.Graphics);
}
