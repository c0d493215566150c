namespace Headway.Game;

/// <summary>What a purchase that could not be paid lacked, for the shop that it sends the player to.</summary>
/// <param name="Missing">How much more of the currency the price asks for.</param>
public sealed record Shortfall(TypeMoney Currency, int Missing, string TrainName)
{
    /// <summary>Set as the shop is opened for want of money, and cleared when the shop closes.</summary>
    public static Shortfall? Last { get; set; }
}
