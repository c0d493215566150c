namespace Headway.Game;

/// <summary>Names one kind of fault in the label on its node, with its count when there was more than one.</summary>
public sealed class LocFailItem : Component
{
    public State StateItem;
    public int N = 1;
    public string TextForLoc = "";

    public enum State
    {
        WrongStop,
        MissStation,
        OverSpeed,
        HardBreak,
        DepoWithPass,
    }

    protected override void OnEnabled()
    {
        var text = Node.Require<Label>();
        if (Scenes.Find<FailContainer>() is not { } containerFails)
        {
            text.Text = "";
            return;
        }

        N = StateItem switch
        {
            State.WrongStop => containerFails.WrongStop,
            State.MissStation => containerFails.MissStation,
            State.OverSpeed => containerFails.OverSpeed,
            State.HardBreak => containerFails.HardBreak,
            _ => N,
        };
        if (TextForLoc.Length > 0) text.Text = Localizator.GetString(TextForLoc) + (N > 1 ? $" ({N})" : "");
    }
}
