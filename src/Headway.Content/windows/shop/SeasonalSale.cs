using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The yearly sales, in which the holiday trains go for half their price.</summary>
public static class SeasonalSale
{
    /// <summary>The days on whose first moment a sale ends.</summary>
    private static readonly (int Month, int Day)[] Ends = [(1, 8), (11, 3)];

    public static void Register() => MenuSlots.UnderPlayer.Add(Announcement, order: 20);

    /// <summary>What stands over the sale's trains in the shop: the countdown, or that no sale runs.</summary>
    public static Node Heading()
    {
        var (running, over) = (Paragraph("sale_text"), Paragraph("sale_over"));
        return ShopWindow.Banner(Icons.Percent, Theme.Bad, "sale_title", [running, over],
                Text("sale_ends", TextStyle.Note).With<SaleItem>(),
                Value("", TextStyle.Large).Out(out Label timer))
            .With(new LimitedActivator { TimerItem = timer, Lock = over, NameTrain = running });
    }

    private static Node Announcement()
    {
        var banner = Chip(
                Icon(Icons.Percent).Tint(Theme.Bad),
                Column(Text("sale_title", TextStyle.Strong), Text("sale_short", TextStyle.Small)).Gap(0).Grow(),
                Icon(Icons.ChevronRight).Tint(Theme.Muted))
            .Named("sale").Gap(Theme.WideGap).Height(60).With<Button>().OnClick(SoundPlayer.TryPlayClick)
            .With(new OpenShopButton { StateButton = OpenShopButton.State.FeaturedView })
            .Opens(WindowIds.Shop, hideThis: true).Hidden();
        var end = new[] { Clock.Now.Year, Clock.Now.Year + 1 }
            .SelectMany(year => Ends.Select(day => new DateTime(year, day.Month, day.Day)))
            .First(day => day >= Clock.Now);
        var sale = new SalesManager { year = end.Year, month = end.Month, day = end.Day, CurEvent = banner };
        return Column(banner).With(sale).With(new SalePrices { sale = sale });
    }
}
