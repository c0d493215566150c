using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>
/// A card in the depot that asks for a rating during a long first run, when the game has a store page. From the second
/// run on the asking is left to <see cref="RateUsViewer"/>, so that the two never meet.
/// </summary>
public static class RatePrompt
{
    private const int VisitsBeforeAsking = 20;

    public static void Register()
    {
        if (Services.Get("storePage") != "" && CounterMenuLauncher.IsFirstRun)
            MenuSlots.UnderPlayer.Add(Build, order: 30);
    }

    private static Node Build()
    {
        var card = Panel(Paragraph("rate_ask", TextStyle.Body)).Hidden();
        var promo = new RateUsPromo
        {
            ShowRateNum = VisitsBeforeAsking,
            RateWindow = card,
            urlLink = Services.Get("storePage"),
        };
        card.With(Answer("rate_go", promo.OpenURL),
            EvenRow(Answer("trial_later", promo.Later), Answer("rate_never", promo.NoThanks)).Gap(Theme.Gap));
        return Column(card).With(promo).With(new CustomEnableEvent { onEnable = promo.TryOpenRateUs });

        Node Answer(string key, Action answer) =>
            Button(key).MinSize(0, Theme.Target).OnClick(answer).OnClick(() => card.Active = false);
    }
}
