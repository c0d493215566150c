namespace Headway.Game;

/// <summary>One day of the streak: taken, today's, or still ahead.</summary>
public sealed class ItemDayCard : Component
{
    /// <summary>Counted from 0.</summary>
    public required int DayCard;

    /// <summary>The tint of a day's pictures until its turn comes.</summary>
    public required Colour DisableColor;

    public required Picture[] ImagesCard;
    public required Node CurIndicator;
    public required Node takenMark;

    public void Show(int daysTaken, bool isTodayTaken)
    {
        takenMark.Active = DayCard < daysTaken;
        CurIndicator.Active = DayCard == daysTaken && !isTodayTaken;
        foreach (var image in ImagesCard)
            image.Colour = takenMark.Active || CurIndicator.Active ? Colour.White : DisableColor;
    }
}
