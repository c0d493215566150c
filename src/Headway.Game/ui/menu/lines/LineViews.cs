using System.Globalization;

namespace Headway.Game;

/// <summary>Base of the views that redraw when the line screen shows another line.</summary>
public abstract class AbstractViewMap : Component
{
    public static bool IsPlayable(LineParamsData line) => Stats.Level + 1 >= line.TargetLevel;

    public abstract void Init(LineParamsData line);

    protected override void OnEnabled() => ViewMapController.ChangeLineParams += Init;

    protected override void OnDisabled() => ViewMapController.ChangeLineParams -= Init;
}

/// <summary>The line's name, badge and figures.</summary>
public sealed class GetLineParamsView : AbstractViewMap
{
    public required Label nameLine, idInterfaceLine, passangersLine, lenghtLine, numStations;
    public required Picture coloredIconLine;

    public override void Init(LineParamsData line)
    {
        (nameLine.Text, idInterfaceLine.Text) = (line.LocalizeNameLine, line.idLineInterface);
        coloredIconLine.Colour = line.colorLine;
        passangersLine.Text = Digits.Grouped(line.passangersLine);
        lenghtLine.Text = line.lenghtLine.ToString(Localizator.CurrentCultureInfo);
        numStations.Text = line.NumStations.ToString(CultureInfo.InvariantCulture);
        NodeSwitch.Restart(Node);
    }
}

/// <summary>The start button, or in its place the level that opens the line.</summary>
public sealed class MapBlockerView : AbstractViewMap
{
    public required Node StartButton, LockButton;
    public required Label blockerText;

    public override void Init(LineParamsData line)
    {
        StartButton.Active = IsPlayable(line);
        LockButton.Active = !StartButton.Active;
        blockerText.Text = string.Format(
            Localizator.CurrentCultureInfo, Localizator.GetString("block"), line.TargetLevel);
    }
}

/// <summary>The colours and locks of the lines that the arrows lead to.</summary>
public sealed class NextSelectorsView : AbstractViewMap
{
    public required Picture prevElement, nextElement;
    public required Sprite locked, unlocked;

    public override void Init(LineParamsData line)
    {
        if (ViewMapController.MapStaticData is not { } mapData) return;
        Show(prevElement, mapData, next: false);
        Show(nextElement, mapData, next: true);
    }

    private void Show(Picture element, MapLineData mapData, bool next)
    {
        var neighbour = mapData.dataLines[ViewMapController.NeighbourIndex(next)];
        element.Node.Active = mapData.dataLines.Count > 1;
        (element.Colour, element.Sprite) = (neighbour.colorLine, IsPlayable(neighbour) ? unlocked : locked);
    }
}

/// <summary>The colour and lock of the shown line.</summary>
public sealed class SelectLineView : AbstractViewMap
{
    public required Picture curLine, fadeCurLine;
    public required Sprite lockedLine, unlockedLine;

    public override void Init(LineParamsData line)
    {
        curLine.Sprite = IsPlayable(line) ? unlockedLine : lockedLine;
        curLine.Colour = fadeCurLine.Colour = line.colorLine;
    }
}

/// <summary>Plays a tween for each line that is shown.</summary>
public sealed class TweenMapView : AbstractViewMap
{
    public required Tween tweener;

    public override void Init(LineParamsData line) => tweener.Replay();
}
