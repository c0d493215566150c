/*
 * Builds the panel where a trip is set up, with a driver's and a passenger's page, and the buttons
 * that start it. One PreGameWindow is shared by the header, the passenger page, the start buttons
 * and the curtain; one ParamsGameWindow serves the tabs, the swipe and the traffic and density
 * steppers. Opening a page raises onPageOpened, and ShowPage then swaps the pages and their start
 * buttons. The trip itself begins when the curtain's fade ends and calls StartGame.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The trip's conditions, beside the train as it rolls out of the depot.</summary>
public static class PreGameScreen
{
    private const float Width = 480;
    private const float Inset = 20;

    /// <summary>The option rows of the driver's page.</summary>
    private const int DriverRows = 2;

    /// <summary>
    /// The order matters: the trip needs the station label and the curtain, and the pages and start
    /// buttons need the trip.
    /// </summary>
    public static Node Build()
    {
        var departure = Choice(out var station);
        // Stretched by the margin to reach the window's edges, and hidden until the trip is to
        // start.
        var curtain = Layer().Stretched(-Theme.Margin).With(new Picture { Colour = Theme.Panel }).Hidden();
        var trip = new PreGameWindow { PreGameAnimation = curtain, CurrentStationDeparture = station };
        // StartGame waits for the end of the 0.6 second fade, so the change of scene happens
        // behind a full curtain.
        curtain.Add(new AlphaTween { From = 0, Duration = 0.6f, Easing = Easing.InOut }).Finished += trip.StartGame;

        var (driverPage, passengerPage) = (DriverPage(), PassengerPage(trip, departure));
        var about = ModeChoice.About(out var aboutCard);
        var driverStart = ModeChoice.DriverStart(trip, aboutCard);
        var passengerStart = ModeChoice.PassengerStart(trip, aboutCard);
        // The tabs take the arrow keys on their side, as a swipe across the panel does.
        var tabs = Tabs(out var cursor, Tab("pregame_driver").ShowsKey(Key.Left).Out(out Node driver),
            Tab("pregame_passenger").ShowsKey(Key.Right).Out(out Node rider));
        var (traffic, density) = (Choice(out var trafficLabel), Choice(out var densityLabel));
        // The cursor travels 480 / 2 - 20 = 220, half of the 440 inside the panel's padding, which
        // is one tab. The pages are listed passenger first, the reverse of the tabs.
        var conditions = new ParamsGameWindow
        {
            TrafficStatus = [trafficLabel],
            TypesTraffic = ["traffic_least", "traffic_light", "traffic_normal", "traffic_heavy"],
            PassStatus = [densityLabel],
            PassDensityKeys = ["density_low", "density_middle", "density_high"],
            PageSelector = cursor.Add(
                new PositionTween { To = new(Width / 2 - Inset, 0, 0), Duration = 0.18f, Enabled = false }),
            pages = [Fade(passengerPage, shown: false), Fade(driverPage, shown: true)],
        };
        conditions.onPageOpened += ShowPage;
        driver.OnClick(conditions.OpenSingle);
        rider.OnClick(conditions.OpenPass);
        // Sets the first state directly, without opening a page through the conditions. It must
        // agree with the driver's fade being marked as shown and the cursor resting on the
        // driver's tab.
        ShowPage(passenger: false);

        // The rows of both pages are numbered on from those of the driver's page, which has the most.
        var panel = Panel([
                Header(trip), tabs, driverPage, passengerPage,
                .. Numbered(Key.D1 + DriverRows, [
                    OptionRow("pregame_traffic", Icons.TrainFront,
                        Stepper("traffic", traffic, conditions.ChangeTraffic)),
                    OptionRow("pregame_density", Icons.Users, Stepper("density", density, conditions.ChangePass)),
                    Weather(), .. MenuSlots.PreGame.Build()])])
            .Pad(Inset).Gap(Theme.WideGap).Width(Width).With<Entrance>().With(conditions);
        // Swipes act on the same ParamsGameWindow as the tabs, so both ways of turning the page
        // end in ShowPage.
        panel.Add(new SwipeModes { pgs = conditions });

        // The curtain comes last so that it lies over everything else.
        return Screen(BackButton().At(Anchor.TopLeft), panel.At(Anchor.TopRight),
                Column(driverStart, passengerStart).At(Anchor.BottomRight), about.At(Anchor.BottomLeft), curtain)
            .With(new OnMapOpen { id = MenuCamera.Id }).With<PreGameCamTrain>().With(trip)
            .With(new CustomEnableEvent { onEnable = OpenChosenMode });

        // Runs whenever the screen is enabled. If the passenger mode is not active it does
        // nothing, and the page that was open stays.
        void OpenChosenMode()
        {
            if (SelectModeController.IsPassangerModeActivated) conditions.OpenPass();
        }

        // The description card is put away on every change, since it would otherwise go on telling
        // of the mode just left.
        void ShowPage(bool passenger)
        {
            aboutCard.Active = false;
            new[] { passengerPage, passengerStart }.SetActive(passenger);
            new[] { driverPage, driverStart }.SetActive(!passenger);
        }
    }

    /// <summary>
    /// The tween is added at rest: Factor puts it at its end for the page shown first and at its
    /// start for the other, and it does not run until enabled.
    /// </summary>
    private static Tween Fade(Node page, bool shown) =>
        page.Add(new AlphaTween { From = 0, Factor = shown ? 1 : 0, Duration = 0.2f, Enabled = false });

    private static Node Header(PreGameWindow trip)
    {
        var header = Row(LineBadge("", Colour.White, Theme.Target).Out(out Picture badge).Out(out Label number),
            Column(Value("", TextStyle.Overline).Out(out Label city), Value("", TextStyle.Large).Out(out Label name))
                .Gap(0).Grow());
        // The labels are built empty and filled on each enabling, so they follow the level chosen
        // by then. ShowLine also hands the trip the station keys and the level to load.
        return header.Gap(Theme.WideGap).Pad(new Edges(0, 0, 0, 4)).With(new CustomEnableEvent { onEnable = ShowLine });

        void ShowLine()
        {
            var (file, line) = ShippedLines.OfLevel(Stats.LevelAsset);
            (badge.Colour, number.Text, name.Text) = (line.colorLine, line.idLineInterface, line.LocalizeNameLine);
            city.Text = Localizator.GetString(CityEntry.Of(file.City).NameKey);
            trip.SetGamePlaySettings([.. file.Stations.Select(station => station.NameKey)], line.idLevelToLoad);
        }
    }

    /// <summary>
    /// The number of rows here must equal DriverRows. With 2, the shared rows start at D3 for
    /// traffic; a third row here would claim D3 as well.
    /// </summary>
    private static Node DriverPage() =>
        Column(Numbered(Key.D1,
                OptionRow("pregame_start_in", Icons.DoorOpen, ModeChoice.StartPlace()),
                OptionRow("pregame_timetable", Icons.Clock, Switch("timetable").With<ToggleIntervalsView>())))
            .Gap(Theme.WideGap);

    private static Node PassengerPage(PreGameWindow trip, Node departure) =>
        Column([
                .. Numbered(Key.D1,
                    OptionRow("pregame_station", Icons.MapPin,
                        Stepper("departure", departure, trip.SelectStationPassenger))),
                Row(Paragraph("pregame_fare", TextStyle.Small).Grow()).Height(Theme.Target)])
            .Gap(Theme.WideGap);

    /// <summary>
    /// The stepper needs the menu and the menu needs the row's icon, so the variable starts as null
    /// and the lambda reads it only when pressed, after it has been set.
    /// </summary>
    private static Node Weather()
    {
        var choice = Column(Choice(out var name),
            Row(Value("", TextStyle.Small).Out(out Label time), Value("·", TextStyle.Small),
                Value("", TextStyle.Small).Out(out Label temperature)).Gap(4).Justified(Align.Centre)).Gap(0);
        WeatherMenu? weather = null;
        var row =
            OptionRow("pregame_weather", Icons.Wind, Stepper("weather", choice, next => weather?.SetWeather(next)));
        // The lists run in parallel by weather type: index 1 is the sun, +24° and the start hour
        // of type 1. A new type needs an entry in each, and a longer range. The row's first child
        // must stay its icon.
        return row.With(weather = new WeatherMenu
        {
            WeatherIcn = [.. ((string[])["cloud", "sun", "moon", "cloud-rain", "snowflake"]).Select(Icons.Named)],
            WeatherTextKey = ["weather_cloud", "weather_sun", "weather_night", "weather_rain", "weather_snow"],
            WeatherTempreture = ["+14°", "+24°", "+11°", "+9°", "−6°"],
            TimeWeatherVariants = [.. Enumerable.Range(0, 5).Select(type => $"{TimerItem.StartHour(type)}:00")],
            IcnWeather = [row.Children[0].Require<Picture>()],
            TextWeather = [name],
            TimeWeather = time,
            Tempreture = temperature,
        });
    }
}
