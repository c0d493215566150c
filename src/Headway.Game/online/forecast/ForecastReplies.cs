namespace Tavrel.Features.WeatherServer;

// These are read from JSON by the service's names; what the game does not show is left out. Times are Unix seconds
// and temperatures degrees Celsius.

/// <summary>The reply about the coming hours.</summary>
public sealed record CurrentForecast(Hourly? hourly);

/// <summary>Hours in order, starting with the present one.</summary>
public sealed record Hourly(List<HourlyForecast?>? data);

/// <summary>The weather of one hour.</summary>
public sealed record HourlyForecast(int time, double temperature, string? icon);

/// <summary>The reply about the coming days.</summary>
public sealed record WeatherForecastData(List<Forecast?>? forecast, string? cityname);

/// <summary>The weather of one day.</summary>
public sealed record Forecast(int time, double temperatureDay, double temperatureNight, string? icon);
