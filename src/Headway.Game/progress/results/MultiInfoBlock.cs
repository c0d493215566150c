/*
 * Listens to its lines from waking to destruction and rebuilds the sum at each update, ignoring
 * the text passed.
 */
namespace Headway.Game;

/// <summary>Shows the sum of several lines while they count.</summary>
public sealed class MultiInfoBlock : Component
{
    public required InfoBlock[] infoBlocks;
    public required Label viewText;
    public int multiplier = 1;
    public char? lineEnd;

    public int viewValue { get; private set; }

    public void UpdateText(string _)
    {
        // Lines report running values, not increments, so the sum restarts: 30 and 10 with a
        // multiplier of 2 give 80.
        viewValue = 0;
        foreach (var block in infoBlocks) viewValue += block.CurrentValue * multiplier;
        viewText.Text = $"{viewValue}{lineEnd}";
    }

    protected override void Wake()
    {
        foreach (var block in infoBlocks) block.onValueUpdated += UpdateText;
    }

    protected override void OnDestroyed()
    {
        foreach (var block in infoBlocks) block.onValueUpdated -= UpdateText;
    }
}
