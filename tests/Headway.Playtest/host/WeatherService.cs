/*
 * Answers the game's weather requests from a loopback server, in Socket.IO frames over a
 * WebSocket. The constructor points the host's weather setting at the server and registers
 * Converse, which greets the game, records two requests in Heard and then sends Replies. A test
 * can change Replies until the second request has come.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Tavrel.Features.WeatherServer;

namespace Headway.Playtest;

/// <summary>A weather service on this machine: 20 degrees and rain at midday, and a week to come.</summary>
public sealed class WeatherService : IDisposable
{
    public const string Path = "socket.io/";
    public const string City = "Eastwick";

    /// <summary>A Monday.</summary>
    public static readonly DateTimeOffset Midday = new(2025, 3, 3, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The index is the number of days after Midday. Daily temperatures fall with it, from 20 by
    /// day and 12 by night to -1 and -6 on the last day, so the week crosses zero.
    /// </summary>
    private static readonly string[] Week = ["rain", "cloudy", "partly-cloudy-day", "clear-day", "wind", "fog", "snow"];

    public WeatherService(IHost host)
    {
        Server.StandIn(WeatherWebSocket.HostSetting, host, new Uri(Server.Address).Authority);
        Server.Talk(Path, Converse);
    }

    public static string CurrentReply => Frame("forecast-response", new
    {
        hourly = new { data = new[] { new { time = Midday.ToUnixTimeSeconds(), temperature = 20, icon = "rain" } } },
    });

    /// <summary>Its days are out of order.</summary>
    public static string DailyReply => Frame("forecast/daily-response", new
    {
        cityname = City,
        forecast = Week.Select((icon, day) => new
        {
            time = Midday.AddDays(day).ToUnixTimeSeconds(),
            temperatureDay = 20 - 3.5 * day,
            temperatureNight = 12 - 3 * day,
            precipIntensity = 0.4,
            icon,
        }).Reverse(),
    });

    public LoopbackServer Server { get; } = new();

    /// <summary>What it sends once both requests have come.</summary>
    public string[] Replies { get; set; } = [CurrentReply, DailyReply];

    /// <summary>Every frame that the game has sent.</summary>
    public ConcurrentQueue<string> Heard { get; } = new();

    public void Dispose() => Server.Dispose();

    /// <summary>
    /// In Socket.IO, 4 marks a message and 2 an event, whose body is an array of name and data:
    /// 42["forecast-response",{...}].
    /// </summary>
    private static string Frame(string name, object body) => "42" + JsonSerializer.Serialize<object[]>([name, body]);

    private async Task Converse(WebSocket game)
    {
        // The handshake: 0 opens the session, with a ping interval in milliseconds, and 40
        // confirms the connection.
        await Say("""0{"sid":"1","pingInterval":25000}""", "40");
        await Listen();
        await Listen();
        await Say(Replies);

        async Task Say(params string[] frames)
        {
            // Each send is awaited before the next, since a WebSocket allows one outstanding send
            // and the frames must keep their order.
            foreach (var frame in frames)
                await game.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, default);
        }

        async Task Listen()
        {
            var bytes = new byte[4096];
            Heard.Enqueue(Encoding.UTF8.GetString(bytes, 0, (await game.ReceiveAsync(bytes, default)).Count));
        }
    }
}
