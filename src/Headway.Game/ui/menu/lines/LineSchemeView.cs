namespace Headway.Game;

/// <summary>Shows the scheme of the current line; the last stands in for lines that have none.</summary>
public sealed class LineSchemeView : Component
{
    public required List<Node> lines;

    public void UpdateList()
    {
        lines.SetActive(false);
        if (lines.Count > 0) lines[Math.Clamp(ViewMapController.CurIndex, 0, lines.Count - 1)].Active = true;
    }

    protected override void OnEnabled()
    {
        ViewMapController.UpdateSchemeHandler += UpdateList;
        UpdateList();
    }

    protected override void OnDisabled() => ViewMapController.UpdateSchemeHandler -= UpdateList;
}
