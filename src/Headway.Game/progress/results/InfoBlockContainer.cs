/*
 * Chains the lines through onBlockDone, so that each one's end opens the next and the last calls
 * onAllBlocksExecuted.
 */
namespace Headway.Game;

/// <summary>Has the lines of the results count one after another.</summary>
public sealed class InfoBlockContainer : Component
{
    public required List<InfoBlock> infoBlocks;
    public Action onAllBlocksExecuted = () => { };

    public void StartCalculation(GameDataCache tallies)
    {
        // Without this, a second start would leave the old links in place and open the following
        // line twice.
        Unchain();
        for (var i = 0; i < infoBlocks.Count; i++)
        {
            infoBlocks[i].Initialize(tallies);
            infoBlocks[i].onBlockDone += Following(i);
        }

        infoBlocks[0].OnOpenBlock();
    }

    public void CallWhenBlocksExecuted() => onAllBlocksExecuted();

    protected override void OnDestroyed() => Unchain();

    /// <summary>
    /// Removal works because delegates of the same method and target are equal; a lambda here would
    /// break Unchain.
    /// </summary>
    private Action Following(int index) =>
        index + 1 < infoBlocks.Count ? infoBlocks[index + 1].OnOpenBlock : CallWhenBlocksExecuted;

    private void Unchain()
    {
        for (var i = 0; i < infoBlocks.Count; i++) infoBlocks[i].onBlockDone -= Following(i);
    }
}
