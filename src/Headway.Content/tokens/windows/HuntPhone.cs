/*
 * Builds the overlay for a ride with a hunt: a countdown, a phone that slides in from the right
 * with the hunted token's whereabouts, and a notice for when time runs out. Follow switches
 * between the running hunt and the notice as the mission timer starts and stops. Tell fills the
 * phone according to whether TokenHunt has a hiding station on this line.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The passenger's countdown, and the phone that says where the token was seen.</summary>
public static class HuntPhone
{
    public const string PhoneButtonName = "token_phone";

    private const float Width = 240, Height = 300;

    /// <summary>Nothing is built for a ride without a hunt.</summary>
    internal static Node Build()
    {
        // An empty layer is returned when there is no hunt, never null, so the caller can add the
        // result without a check.
        var holder = Layer().Named("token hunt");
        if (ContainerSelectedToken.instance is not { IsInited: true }) return holder;

        // A factor of 1 puts the tween at its end, with the phone in view, and it is disabled so
        // that it does not play at once. The button's isShowed has to agree with this, or its
        // first press would go the wrong way.
        var slide = new PositionTween
        {
            From = new Vector3(Width + 2 * Theme.Margin, 0, 0),
            Factor = 1,
            Duration = 0.3f,
            Easing = Easing.InOut,
            Enabled = false,
        };
        var button = ToolButton(PhoneButtonName, Icons.Named("smartphone"), Key.P)
            .With(new PhoneButton { animationPhone = slide, isShowed = true });
        var clock = Chip(HuntMarks.Badge(28), Value("", TextStyle.Heading).Named("hunt time").Out(out Label time))
            .Gap(10).Pad(Theme.WideGap, 0).With(new TimerTokenView { textView = time });
        var shown = Layer(
            clock.At(Anchor.TopLeft).Nudged(Theme.ChipHeight + Theme.Gap, 0),
            Phone().At(Anchor.Right).Nudged(0, -16).With(slide),
            button.At(Anchor.TopLeft).Nudged(0, -Theme.ChipHeight - Theme.Margin));
        var late = Toast(Icons.Clock, Theme.Bad, Text("token_too_late")).At(Anchor.Bottom).Nudged(0, 56).Hidden();
        return holder.With(shown, late).With(new Mirror { Read = () => TimerMissionToken.Inited, Show = Follow });

        void Follow(bool isRunning)
        {
            // The notice needs a selected token that is still locked, so a timer that stops
            // because the token was found, or with none selected, brings up nothing.
            late.Active = !isRunning && ContainerSelectedToken.instance?.SelectedToken is { IsUnlocked: false };
            shown.Active = isRunning;
        }
    }

    private static Node Phone()
    {
        var screen = Column(
            Row(Patch(Colour.Black, Picture.Round).Size(56, 12)).Justified(Align.Centre),
            Row(Icon(Icons.Named("radar"), 16).Tint(Theme.Gold), Text("token_phone_title", TextStyle.Overline)).Gap(6),
            Card(HuntMarks.Whereabouts()).Pad(Theme.Gap),
            Text("token_seen_at", TextStyle.Small).Out(out Node heading),
            Value("", TextStyle.Heading).Named("token station").Wrapping().Out(out Label station),
            Value("", TextStyle.Small).Wrapping().Out(out Label advice));
        // The screen is inset by 6 and its corner radius is 32 - 6 = 26, which keeps its corners
        // concentric with the body's.
        screen.Gap(Theme.Gap).Pad(new Edges(14, 10, 14, 14)).Stretched(6)
            .With(new Picture { Colour = Theme.Panel, Radius = 26 });
        var body = new Picture { Colour = Colour.Black, Radius = 32, Outline = 2, OutlineColour = Theme.Avatar };
        return Piece("phone", body, new AlphaGroup { BlocksFingers = false }).Size(Width, Height).With(screen)
            .With(new Mirror { Read = () => TokenHunt.HidingStation != null, Show = Tell });

        void Tell(bool isOnThisLine)
        {
            // Without a station here the same label carries the other-line message, so the heading
            // that introduces a station is hidden.
            heading.Active = isOnThisLine;
            station.Text = TokenHunt.HidingStation?.NameStation ?? Localizator.GetString("token_other_line");
            advice.Text = Localizator.GetString(isOnThisLine ? "token_advice" : "token_other_line_advice");
        }
    }
}
