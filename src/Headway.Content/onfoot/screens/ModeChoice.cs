/*
 * Builds the menu pieces that choose between driver and passenger, and the window that sells a
 * ticket. DriverStart and PassengerStart each put an information button beside the buttons for
 * setting out, and both toggle the one card that About makes and the caller passes in. The ticket
 * button opens the fare window by the id that Register enters in the catalogue.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The menu's controls for who the player will be and where a driver starts, and the ticket window.</summary>
public static class ModeChoice
{
    /// <summary>
    /// AboutButton names the information button in both start rows, so the name alone does not tell
    /// them apart.
    /// </summary>
    public const string AboutButton = "about the mode", PaySilver = "pay in silver";

    /// <summary>
    /// Each price goes both to the button that shows it and to the view behind the purchase, so a
    /// change here keeps the two equal.
    /// </summary>
    private const int SilverPrice = 50, GoldPrice = 2;
    private const float AboutWidth = 360;

    public static void Register() =>
        WindowCatalogue.Add(WindowIds.PassengerFare, WindowScope.Menu, () => Fare(WindowIds.PreLoad, "pregame_fare"));

    internal static Node StartPlace()
    {
        var choice = Choice(out var label);
        var view = new SelectSpawnView
        {
            textViewMode = label,
            viewsMode =
            [
                new(DriverPositionController.StartInCab, KeyMode: "pregame_cab"),
                new(DriverPositionController.StartInOffice, KeyMode: "pregame_office"),
            ],
        };
        // Both arrows hold the same view, so they step through one list; isNext sets their
        // direction.
        return Stepper("start place", choice,
            (arrow, isNext) => arrow.With(new ButtonSelectSpawnDriver { view = view, Next = isNext })).With(view);
    }

    /// <summary>Holds the card that explains a mode, which the buttons beside the start buttons show.</summary>
    internal static Node About(out Node card)
    {
        card = Panel(Value("", TextStyle.Heading).Out(out Label header),
            Value("", TextStyle.Note).Wrapping().Out(out Label text)).Width(AboutWidth).With<Entrance>().Hidden();
        // The view sits on the column and not on the card, so hiding the card does not switch the
        // view off.
        return Column(card).With(new ModePopUpView { header = header, description = text });
    }

    /// <summary>Setting out as the driver is what gives a passenger's ticket up.</summary>
    internal static Node DriverStart(PreGameWindow trip, Node aboutCard) =>
        StartRow(Explain("pregame_driver", "foot_driver_text", aboutCard), Depart(trip).With<StandartModeButton>());

    internal static Node PassengerStart(PreGameWindow trip, Node aboutCard)
    {
        var depart = Depart(trip);
        var buy = HeroButton("foot_buy_ticket", Icons.Ticket).ShowsKey(Key.Enter).Opens(WindowIds.PassengerFare)
            .With<ButtonGame>();
        // Both buttons show the Enter key, so the mirror keeps just one active: without a ticket
        // the flag is false, which hides depart and shows buy.
        return StartRow(Explain("pregame_passenger", "foot_passenger_text", aboutCard), depart, buy).With(new Mirror
        {
            Read = () => SelectModeController.IsPassangerModeActivated,
            Show = hasTicket => (depart.Active, buy.Active) = (hasTicket, !hasTicket),
        });
    }

    private static Node StartRow(params Node[] buttons) => Row(buttons).Gap(Theme.WideGap);

    /// <summary>
    /// The driver's row adds a StandartModeButton to this button; the passenger's must not, or
    /// setting out would give up the ticket.
    /// </summary>
    private static Node Depart(PreGameWindow trip) =>
        HeroButton("pregame_start", Icons.Play).ShowsKey(Key.Enter).OnClick(trip.StartPreGameAnimation);

    /// <summary>
    /// A click flips the shared card, whichever button opened it.
    /// </summary>
    private static Node Explain(string headerKey, string textKey, Node card) =>
        IconButton(AboutButton, Icons.Info).OnClick(() => card.Active = !card.Active)
            .With(new ModePopUpBtn { keyLogHeader = headerKey, keyLocDescription = textKey });

    /// <summary>The ticket window, which opens another once the ticket is paid for.</summary>
    internal static Node Fare(string nextWindowId, string termsKey)
    {
        var view = new PassangerPayView
        {
            idWindowTarget = nextWindowId,
            SilverPrice = SilverPrice,
            GoldPrice = GoldPrice,
        };
        // The view is made first because the price buttons call its methods, and it joins the
        // dialog last.
        return Dialog(NarrowDialog,
                ClosableHeading("foot_fare_title"),
                Paragraph(termsKey),
                Entry("foot_you_have", StorePage.Purse()),
                Actions(
                    Price("pay in gold", TypeMoney.Gold, GoldPrice).OnClick(view.BuyGold),
                    Price(PaySilver, TypeMoney.Silver, SilverPrice).OnClick(view.BuySilver)))
            .With(view);
    }

    private static Node Price(string name, TypeMoney currency, int amount) =>
        PrizePieces.Amount(currency, Value($"{amount}", TextStyle.Heading), coinSize: 26).Named(name)
            .Justified(Align.Centre).Height(Theme.ButtonHeight)
            .With(new Picture { Colour = Theme.Button, Radius = Theme.Corner }).With<Button>();
}
