namespace Headway.Game;

/// <summary>A development tool that fills the profile with a veteran's figures.</summary>
public static class CheatProgressPlayer
{
    public static void SetCheat()
    {
        if (!Device.IsEditor) return;
        (Stats.Level, Stats.Exp, Stats.Salary) = (59, 19601, 900);
        (Stats.Tickets, Stats.Passangers, Stats.Trips) = (37, 1349, 721);
    }
}
