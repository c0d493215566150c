namespace DezaViz.Extensions;

/// <summary>A view that writes to the label of its node.</summary>
public abstract class AbstractTextView : Component
{
    public Label TextView = null!;

    protected override void Wake() => TextView = Node.Require<Label>();
}
