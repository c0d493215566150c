/*
 * Gives its subclasses rows spawned from a blueprint and one colour scale for punctuality, in
 * which early and late count alike.
 */
namespace Headway.Game;

/// <summary>Base of what keeps a row for each zone of a run, with cells coloured by their punctuality.</summary>
public abstract class TimetableRows : Component
{
    private const int GoodWithinSeconds = 5;
    private const int PassableWithinSeconds = 10;

    public Colour GoodColor;
    public Colour NotEnoughColor;
    public Colour BadColor;

    /// <summary>
    /// The sign is dropped: -5 and 5 both give GoodColor, 6 to 10 NotEnoughColor, and 11 BadColor.
    /// </summary>
    public void SetColorText(int secondsOff, Label text) => text.Colour = Math.Abs(secondsOff) switch
    {
        <= GoodWithinSeconds => GoodColor,
        <= PassableWithinSeconds => NotEnoughColor,
        _ => BadColor,
    };

    protected static void Rebuild(List<ItemInterfaceInterval> rows, Blueprint<ItemInterfaceInterval> row, int count)
    {
        // The nodes go first, since clearing the list drops the references needed to destroy them.
        foreach (var old in rows) old.Node.Destroy();
        rows.Clear();
        for (var i = 0; i < count; i++) rows.Add(row.Spawn());
    }

    protected void ShowDwell(Label cell, string dwell, int secondsOff, bool stayed)
    {
        cell.Text = dwell;
        // Without a stay the cell is BadColor, even if secondsOff is 0.
        if (stayed) SetColorText(secondsOff, cell);
        else cell.Colour = BadColor;
    }
}
