/*
 * Checks how replies from the weather service become the weather of a drive, and how the city view
 * behaves when no reply comes. AddSource places a server component and a GPS controller on one
 * node. The tests then pass replies in by hand or let time run out. The chosen type ends up in
 * Stats.WeatherType, which the tests also set beforehand to show when it must stay untouched.
 */
using System.Globalization;
using Tavrel.Features.WeatherServer;
using static Headway.Game.DataWeather;

namespace Headway.Tests;

public sealed class ForecastTests
{
    /// <summary>
    /// Before 06:00 and from 21:00 the type is 2 whatever the icon and temperature. By day, rain
    /// gives 4 at -1 degrees and 3 at 5 degrees, while "cloudy" gives 0 and "clear-day" 1.
    /// </summary>
    [Theory]
    [InlineData("05:59", 10, "clear-day", 2)]
    [InlineData("06:00", -1, "rain", 4)]
    [InlineData("12:00", 5, "rain", 3)]
    [InlineData("12:00", 0, "cloudy", 0)]
    [InlineData("20:59", 10, "clear-day", 1)]
    [InlineData("21:00", -5, "rain", 2)]
    public void TheDrivesWeatherFollowsLocalTimeAndCelsius(string time, int degrees, string icon, int type) =>
        TestWorld.Run(world =>
        {
            // Unix time carries no offset, so the +09:00 of the host's clock must be applied
            // again; 06:00 here is 21:00 UTC of the day before.
            world.Host.Now = DateTimeOffset.Parse($"2025-03-03T{time}:00+09:00", CultureInfo.InvariantCulture);
            // Showing Fahrenheit must not affect the choice: -1 °C would be about 30 °F and no
            // longer below zero.
            DataRealWeather.IsFahrenheit = true;
            var now = new DataRealWeather
            {
                UnixTime = (int)world.Host.Now.ToUnixTimeSeconds(),
                _dayTemperature = degrees,
                IconWeather = icon,
            };
            Assert.Equal(type, (int)WeatherSaveFromServer.TypeOf(now));
        });

    [Fact]
    public void TheDaysAloneLeaveTheChosenWeatherUntilTheHourFollows() => TestWorld.Run(world =>
    {
        world.Host.Now = WeatherService.Midday;
        ForgeDev.Localizator.Localizator.EnsureInited();
        // The silent socket never answers, so the only replies are those the test passes in.
        var source = AddSource(world, new WeatherWebSocket { connect = _ => new SilentSocket() });
        world.Add(new WeatherSaveFromServer());
        Stats.WeatherType = (int)WeatherCustom.Sun;

        // The daily reply fills the seven-day list but does not settle the current weather; that
        // takes the current reply as well.
        source.OnMessageRecieved(WeatherService.DailyReply);
        Assert.Equal((7, WeatherCustom.Sun), (source.ListWeather.Count, (WeatherCustom)Stats.WeatherType));
        source.OnMessageRecieved(WeatherService.CurrentReply);
        Assert.Equal(WeatherCustom.Rain, (WeatherCustom)Stats.WeatherType);

        // The hour of one request says nothing about the next.
        Stats.WeatherType = (int)WeatherCustom.Sun;
        // A new request must forget the hour received for the last one. If it were kept, the daily
        // reply alone would bring the rain back.
        source.UpdateRequest();
        source.OnMessageRecieved(WeatherService.DailyReply);
        Assert.Equal(WeatherCustom.Sun, (WeatherCustom)Stats.WeatherType);
    });

    [Fact]
    public void TheCityViewStillFollowsThePositionAndTheSourceAfterBeingDisabled() => TestWorld.Run(world =>
    {
        AddSource(world, new WeatherSocketServer());
        var city = world.Add(new CurrentCityGPS
        {
            Succeded = world.Root.AddChild("city"),
            NoInetView = world.Root.AddChild("no answer"),
            nameCity = new Label(),
            buttonCoords = new ButtonChangeCoords(),
        });
        // Disabling drops the view's subscriptions, and enabling has to restore both the position
        // and the source.
        city.Enabled = false;
        city.Enabled = true;

        // The view allows about ten seconds for an answer: at 9.5 s the notice is still hidden,
        // and at 10.5 s it shows.
        world.Wait(9.5f);
        Assert.Equal((GPSController.DefaultPosition, false), (city.buttonCoords.coords, city.NoInetView.Active));
        world.Wait(1f);
        Assert.True(city.NoInetView.Active);
    });

    private static T AddSource<T>(TestWorld world, T source) where T : AbstractWeatherServer
    {
        // Both components are on the node before it joins the world, so each can find the other
        // when they start.
        world.Root.Add(new Node("source").With(source).With<GPSController>());
        return source;
    }

    /// <summary>
    /// A connection that reports no error, discards what is sent and never has a frame to read.
    /// </summary>
    private sealed class SilentSocket : ITextSocket
    {
        public string Error => "";

        public void Send(string frame)
        {
        }

        /// <summary>
        /// The assignment fills the out parameter and yields the same empty text it is compared
        /// with, so the result is always false.
        /// </summary>
        public bool TryReceive(out string frame) => (frame = "") != "";

        public void Dispose()
        {
        }
    }
}
