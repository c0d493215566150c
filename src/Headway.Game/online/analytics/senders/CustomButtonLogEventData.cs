using ForgeDev.AnalyticsBridge;

namespace Headway.Game;

/// <summary>The button sender, under the name that the game's own screens use.</summary>
public sealed class CustomButtonLogEventData : ButtonCustomAnalyticsSender;
