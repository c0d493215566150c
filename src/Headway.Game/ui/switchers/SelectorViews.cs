/*
 * Hides the whole list before showing the indexed node, so a bad index logs an error and shows
 * nothing.
 */
namespace Headway.Game;

/// <summary>Shows one node of a list.</summary>
public sealed class SelectorViews : Component
{
    public List<Node> selectedItems = [];

    public void Select(int index)
    {
        selectedItems.SetActive(false);
        if (selectedItems.ElementAtOrDefault(index) is { } item) item.Active = true;
        else Log.Error("Такого элемента нет в листе selectedItems");
    }
}
