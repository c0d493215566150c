namespace Headway.Content;

/// <summary>The places where features join the menu's screens. They are filled before the menu is built.</summary>
public static class MenuSlots
{
    /// <summary>Under the train's figures, as wide as its card.</summary>
    public static readonly Slot TrainCard = new();

    /// <summary>A column under the player's card, for banners and notices.</summary>
    public static readonly Slot UnderPlayer = new();

    /// <summary>Just above the Drive button, and as wide.</summary>
    public static readonly Slot AboveDrive = new();

    /// <summary>Under the chosen line's figures on the line screen.</summary>
    public static readonly Slot LineCard = new();

    /// <summary>Further rows among the trip's conditions.</summary>
    public static readonly Slot PreGame = new();

    /// <summary>Drive cannot be pressed while any of these holds. They are asked every frame.</summary>
    public static readonly List<Func<bool>> HoldsDrive = [];

    /// <summary>The window that the player's card opens; without one the card is no button.</summary>
    public static string? ProfileWindow { get; set; }

    /// <summary>Builds what stands in place of Drive while the player has yet to take the tutorial.</summary>
    public static Func<Node>? TutorialButton { get; set; }

    public static bool MayDrive()
    {
        foreach (var holds in HoldsDrive)
        {
            if (holds()) return false;
        }

        return true;
    }
}
