/*
 * Builds the forecast window and its place dialog from nodes, and puts both in the window
 * catalogue. Game components are then given references to those nodes, and write weather, city and
 * failure states into them. Helpers return the piece to place and pass its inner labels or buttons
 * out, so that Build can wire them to components attached elsewhere. Conditions in ShownWhile
 * choose at run time which of several pieces is seen.
 */
using Tavrel.Features.WeatherServer;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The real weather and the week ahead. Nothing connects until it is opened.</summary>
public static class ForecastWindow
{
    /// <summary>
    /// Sets both the days asked of the source and the number of cards, so the two stay equal; cards
    /// get indexes 0 to 6.
    /// </summary>
    private const int Days = 7;
    private const float DayHeight = 168;

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.Forecast, WindowScope.Menu, Build);
        WindowCatalogue.Add(WindowIds.ForecastPlace, WindowScope.Menu, PlaceDialog);
        // With no weather host both windows stay catalogued, but the pre-game row that opens the
        // forecast is not added.
        if (!WeatherWebSocket.HasHost) return;
        MenuSlots.PreGame.Add(() => OptionRow("forecast_real", Icons.Named("cloud-sun"),
            Button("forecast").Size(228, Theme.Target).MinSize(0, Theme.Target).Opens(WindowIds.Forecast)), order: -1);
    }

    private static Node Build()
    {
        var source = Piece("forecast source",
            new WeatherWebSocket { isMapWindow = true, daysWeatherForecast = Days },
            new GPSController(),
            new WeatherServerController(),
            new AdapterResoucesWeather { weatherResources = ForecastLooks.All() });

        // Present hands out its inner row, which the condition at the end of this method watches
        // to decide where the city is named.
        var forecast = Column(Present(out var now), Row(Enumerable.Range(0, Days).Select(Day))).Gap(Theme.Gap);
        var spinner = Centre(Spinner(40));
        var failure = Failure(out var retry);
        var (chosen, city) = (Chosen(out var saver), Row(Value("", TextStyle.Note).Out(out Label cityName)));
        // The name arrives at run time, so any characters in it that resemble markup are shown as
        // they stand.
        cityName.Markup = false;
        var body = Column(forecast, spinner, failure)
            .With(new ViewLoaderForecast { canvasGroup = forecast.Add<AlphaGroup>(), loader = spinner })
            .With(saver);
        // The retry button was made inside Failure and comes here through its out parameter, which
        // ties a press on it to this component.
        body.Add(
            new CurrentCityGPS { Succeded = city, NoInetView = failure, nameCity = cityName, buttonCoords = retry });

        // The padding is counted twice, once for each side, which leaves the content exactly as
        // wide as the background picture.
        var dialog = Dialog(ForecastLooks.BackgroundSize.X + 2 * DialogPadding,
            ClosableHeading("forecast", city, Row(UnitButtons(),
                SmallButton("forecast_place", Icons.MapPin).Opens(WindowIds.ForecastPlace))),
            body,
            Actions(chosen, PrimaryButton("settings_done", Icons.Check).Closes()));
        // Moves the source to the front of the children, so whatever walks them in order meets it
        // before the pieces that show its data.
        dialog.Add(source).SiblingIndex = 0;

        // The present weather names the place itself; the heading does when only the days are known.
        return dialog.With(new ShownWhile { piece = cityName.Node, holds = () => !now.Active });
    }

    private static Node Centre(params IEnumerable<Node> items) =>
        Column(items).Aligned(Align.Centre).Justified(Align.Centre).Gap(Theme.WideGap).Stretched();

    /// <summary>
    /// The button component is created within the expression and assigned to the out parameter on
    /// the way. The panel-coloured picture gives the notice its own ground when it lies over the
    /// forecast.
    /// </summary>
    private static Node Failure(out ButtonChangeCoords retry) =>
        Centre(EmptyState("forecast_failed", Icons.Named("cloud-off")),
                Button("forecast_retry", Icons.Repeat).With(retry = new ButtonChangeCoords()))
            .With(new Picture { Colour = Theme.Panel });

    /// <summary>Offers the unit that is not in use.</summary>
    private static Node UnitButtons()
    {
        var row = Row();
        // Each pass has its own variable, so each condition keeps its own unit. With Celsius in
        // use IsFahrenheit is false: the first button tests false != true and shows, the second
        // tests false != false and hides.
        foreach (var fahrenheit in (bool[])[true, false])
        {
            var button = row.Add(Button(fahrenheit ? "forecast_fahrenheit" : "forecast_celsius").Pad(0, 0)
                .Size(Theme.Target, Theme.Target).MinSize(0, 0));
            button.Add(new BtnMetricWeather { farenheitMetric = fahrenheit });
            // The condition sits on the row and not on the button, so hiding the button does not
            // hide the node that carries its condition.
            row.Add(new ShownWhile { piece = button, holds = () => DataRealWeather.IsFahrenheit != fahrenheit });
        }

        return row;
    }

    /// <summary>
    /// Makes two layers for one place, the weather row and a notice for a missing hour, and gives
    /// both to WeatherCurCityView. The row is also handed out because Build needs its Active state.
    /// </summary>
    private static Node Present(out Node now)
    {
        now = Row(
                Icon(Icons.Wind, 84).Out(out Picture icon),
                Value("", TextStyle.Huge).Named("temperature now").Out(out Label temperature),
                Column(Value("", TextStyle.Heading).Out(out Label description),
                    Value("", TextStyle.Body).Out(out Label city)).Gap(2).Grow())
            .Gap(Theme.Margin).Pad(DialogPadding, 0).Stretched();
        var back = now.Add(new Picture());
        var missing = Centre(Text("forecast_no_hour", TextStyle.Note))
            .With(new Picture { Colour = Theme.Card, Radius = Theme.CardCorner });
        city.Markup = false;
        return Piece("present").With(now, missing).Height(ForecastLooks.BackgroundSize.Y).With(new WeatherCurCityView
        {
            iconWeather = [icon],
            back = back,
            nameCity = city,
            currentTemperature = temperature,
            description = description,
            viewCurrentWeather = now,
            loadView = missing,
        });
    }

    /// <summary>
    /// The card's place in the row, counted from 0, is what the view gets as dayOfWeek. The width
    /// is 0 with Grow, so the cards divide the row between them.
    /// </summary>
    private static Node Day(int index) =>
        Card(
                Value("", TextStyle.Strong).Out(out Label weekday),
                Value("", TextStyle.Small).Out(out Label date),
                Row(Icon(Icons.Minus, 34).Out(out Picture icon)).Pad(0, Theme.Gap),
                Value("", TextStyle.Strong).Named($"day {index}").Out(out Label day),
                Value("", TextStyle.Small).Out(out Label night))
            .Aligned(Align.Centre).Justified(Align.Centre).Gap(2).Pad(4, 0).Size(0, DayHeight).Grow()
            .With(new ViewForecastDayOfWeek
            {
                dayOfWeek = index,
                weatherIcon = icon,
                temperature = day,
                tempNight = night,
                dayOfWeekText = weekday,
                dayCalendar = date,
            });

    /// <summary>Says which weather the next trip has, and keeps the picker behind the window in step.</summary>
    private static Node Chosen(out WeatherSaveFromServer saver)
    {
        var line = Row(Text("forecast_next_trip", TextStyle.Note), Value("", TextStyle.Strong).Out(out Label weather));
        // Show runs from two sides: after a save, and whenever the line is enabled. The saver is
        // handed out because Build attaches it to the body, not to this line.
        saver = new WeatherSaveFromServer { onSaved = Show };
        return line.With(new CustomEnableEvent { onEnable = Show });

        void Show()
        {
            // Without a picker in the scene the text is left as it was.
            if (Scenes.Find<WeatherMenu>() is not { } picker) return;
            // The picker must refresh first, since the next line copies the text it holds.
            picker.GetWeather();
            weather.Text = picker.TextWeather[0].Text;
        }
    }

    private static Node PlaceDialog()
    {
        var option = Choice(out var label);
        var settings = new ViewSettingsWeather { currentOption = label };
        // Both arrows get the same settings object, which writes to the label inside the stepper.
        var stepper = Stepper("place", option,
            (arrow, _) => arrow.With(new ButtonSettingsWeather { viewSettingsWeather = settings }));
        option.Grow();
        // Starts hidden. GpsNotFoundView holds it from the dialog, a node that stays active while
        // the notice is not.
        var notice = Paragraph("forecast_no_position", TextStyle.Small).Hidden();
        return Dialog(NarrowDialog,
                ClosableHeading("forecast_place"), stepper, notice,
                Actions(PrimaryButton("settings_done", Icons.Check).Closes()))
            .With(settings).With(new GpsNotFoundView { viewGps = notice });
    }
}
