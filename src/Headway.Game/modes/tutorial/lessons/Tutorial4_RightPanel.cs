/*
 * Supplies TwoButtonLesson with a half-second delay and two pairs, each joining a button to its
 * own click node.
 */
namespace Headway.Game;

/// <summary>The announcer and the horn.</summary>
public sealed class Tutorial4_RightPanel : TwoButtonLesson
{
    public required Button informator, gudok;
    public required Node clickInformator, clickGudok;

    protected override float DelaySeconds => 0.5f;

    protected override (Button, Node)[] Targets => [(informator, clickInformator), (gudok, clickGudok)];
}
