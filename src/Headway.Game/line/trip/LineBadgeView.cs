/*
 * Copies the line's details once per enabling, so a later change of line shows only after the next
 * one. Labels left null are skipped.
 */
namespace Headway.Game;

/// <summary>Shows the number, colour and name of the line being driven.</summary>
public sealed class LineBadgeView : Component
{
    public Label? number;
    public Label? lineName;
    public Visual[] tinted = [];

    protected override void OnEnabled()
    {
        var container = Scenes.Find<DataLineContainer>();
        // Without a container the badge keeps what it already showed.
        if (container == null) return;
        var line = container.DataLine;
        if (number != null) number.Text = line.IdLineInterface;
        if (lineName != null) lineName.Text = line.LocalizeNameLine;
        foreach (var visual in tinted) visual.Colour = line.ColorLine;
    }
}
