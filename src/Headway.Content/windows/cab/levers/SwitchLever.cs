/*
 * Builds a lever worked by two buttons, with a number and a column of pips between them. Presses
 * go to the SwitchSliderView's NextSpeed and PrevSpeed, and the pips and the hint to set off read
 * its currentSwitch back. That settles the order of building: the view needs the buttons, the
 * number and the panel, and the pips need the view.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The switch lever: a button to step up and one to step down, with the position between them.</summary>
public static class SwitchLever
{
    public const string Up = "Step up";
    public const string Down = "Step down";
    public const string Position = "lever position";

    private const float ButtonSide = 72;

    public static Node Build()
    {
        var up = Step(Up, Icons.ChevronUp, Key.Up, Key.W);
        var down = Step(Down, Icons.ChevronDown, Key.Down, Key.S);
        var position = Value("0", TextStyle.Large).Named(Position).Centred().Width(44);
        // Placed in the panel while still empty, and filled once the view exists.
        var pips = Column().Gap(5);
        var go = StandardLever.Hint("cab_hint_step_up", Theme.Action, Key.Up, Key.W);
        var slow = StandardLever.Hint("cab_hint_slow", Theme.Bad, Key.Down, Key.S);

        var panel = StandardLever.Docked(out var fade, up, Row(pips, position).Grow(), down, go, slow);
        var view = panel.Add(new SwitchSliderView
        {
            tween = fade,
            CurrentSpeed = position.Require<Label>(),
            buttons = [up.Require<Button>(), down.Require<Button>()],
            AngularColor = Theme.Action,
            BreakingColor = Theme.Bad,
        });
        up.Require<Button>().Pressed += view.NextSpeed;
        down.Require<Button>().Pressed += view.PrevSpeed;
        // Counts down so that the highest step is added first and stands at the top. A Reach of 2
        // would give five pips, from 2 to -2.
        for (var step = SwitchSliderView.Reach; step >= -SwitchSliderView.Reach; step--) pips.Add(Pip(view, step));

        // The hint to step up goes once the lever is above 0, even if the train has not moved yet.
        // The hint to slow down does not depend on the lever.
        return panel
            .With(new ShownWhile { piece = go, holds = () => view.currentSwitch <= 0 && IsIdleInTunnel() })
            .With(new ShownWhile { piece = slow, holds = IsSpeeding });
    }

    /// <summary>
    /// Without a player's train the pattern does not match, so the hint stays away.
    /// </summary>
    private static bool IsSpeeding() => Train.player is { trainSpeedLimits.isOverSpeed: true };

    /// <summary>
    /// The speed must be exactly 0, so the slightest movement ends the hint.
    /// </summary>
    private static bool IsIdleInTunnel() => GameController.Instance is { speedHelp: true }
        && Train.player is { canMove: true, trainController.speed: 0 };

    /// <summary>
    /// The arrow and the letter are both bound to the one button, so keys and fingers take the same
    /// path.
    /// </summary>
    private static Node Step(string name, Sprite icon, Key arrow, Key letter) =>
        Piece(name, new Picture { Colour = Theme.Button, Radius = Theme.CardCorner }, new Button())
            .Size(ButtonSide, ButtonSide).With(Icon(icon, 34)).OnKey(arrow).OnKey(letter);

    /// <summary>Lit from the middle out to the position.</summary>
    private static Node Pip(SwitchSliderView view, int step)
    {
        // The pips widen away from the middle: 10 at step 0, 16 at 1 or -1, 20 at 2 or -2.
        var pip = Patch(Theme.Groove, 2).Size(step == 0 ? 10 : 12 + 4 * Math.Abs(step), 8);
        // The signs must agree, so at position 2 the pips 1 and 2 are lit, but neither the middle
        // one nor those below it. The middle pip is lit at position 0 alone.
        return pip.With(new Mirror
        {
            Read = () => Math.Sign(step) == Math.Sign(view.currentSwitch)
                && Math.Abs(step) <= Math.Abs(view.currentSwitch),
            Show = isLit => pip.Tint(isLit ? view.ColourOf(step) : Theme.Groove),
        });
    }
}
