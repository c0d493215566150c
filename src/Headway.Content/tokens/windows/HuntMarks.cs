using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>What tells the player, in the menus, where the hunted token is.</summary>
public static class HuntMarks
{
    public const string CityMark = "token in this city";

    private static readonly TextStyle Golden = TextStyle.Control with { Colour = Theme.Gold };

    /// <summary>For the corner of whatever stands for a city.</summary>
    internal static Node OnCity(CityEntry city)
    {
        var mark = Badge(28).Named(CityMark).With(Throb());
        return Piece("token mark").Size(28, 28).At(Anchor.TopRight).Nudged(12, 14).With(mark)
            .With(new RegionWithTokenView { indicator = mark, lineData = [city.Map] });
    }

    internal static Node OnLine()
    {
        var mark = Row(Badge(28), Text("token_on_this_line", Golden).Grow()).Gap(Theme.WideGap).Pad(Theme.Padding, 10)
            .With(new Picture { Colour = Theme.Gold.WithAlpha(0.12f), Radius = Theme.CardCorner });
        return Column(mark).With(new LineWithTokenView { indicator = mark });
    }

    /// <summary>The hunt's line and its city.</summary>
    internal static Node Whereabouts()
    {
        var row = Row(
            LineBadge("", Colour.White, Theme.Target).Out(out Picture badge).Out(out Label number),
            Column(Value("", TextStyle.Overline).Out(out Label city), Value().Wrapping().Out(out Label name))
                .Gap(0).Width(0).Grow());
        // A ticket's window opens this just before the ticket arms the hunt, so it is read again when that happens.
        return row.Gap(Theme.WideGap).With(new CustomEnableEvent { onEnable = Show })
            .With(new Mirror { Read = () => SelectModeController.IsPassangerModeActivated, Show = _ => Show() });

        void Show()
        {
            if (ContainerSelectedToken.instance?.SelectedLine is not { } line) return;
            (badge.Colour, number.Text, name.Text) = (line.colorLine, line.idLineInterface, line.LocalizeNameLine);
            city.Text = Localizator.GetString(CityEntry.Of(ShippedLines.OfLevel(line.idLevelToLoad).File.City).NameKey);
        }
    }

    internal static Node Badge(float size) =>
        Disc(Theme.Gold, size, Icon(TokenPictures.Mark, size * 0.74f).Tint(Theme.OnAction));

    private static ScaleTween Throb() =>
        new() { To = new Vector3(1.18f), Duration = 0.7f, Style = TweenStyle.PingPong, Easing = Easing.InOut };
}
