namespace Headway.Game;

/// <summary>Counts the passengers' mean mood.</summary>
public sealed class AccuracyBlock : InfoBlock
{
    protected override string LerpValue(float t) => CountTo(controller.AverageMoodPassangers, t);
}

/// <summary>Counts the silver for accurate stops.</summary>
public sealed class CoinsBlock : InfoBlock
{
    protected override string LerpValue(float t) => CountTo(controller.Coins, t);
}

/// <summary>Counts the passengers carried.</summary>
public sealed class PassangersBlock : InfoBlock
{
    protected override string LerpValue(float t) => CountTo(controller.PassangersCount, t);
}

/// <summary>Counts the penalty tickets.</summary>
public sealed class TicketsBlock : InfoBlock
{
    protected override string LerpValue(float t) => CountTo(controller.TicketsCount, t);
}

/// <summary>Counts the wage of the drive's trips.</summary>
public sealed class WageBlock : InfoBlock
{
    /// <summary>That of the payout, so that the line shows what is paid.</summary>
    public int multiplier = 1;

    protected override string LerpValue(float t) => CountTo(controller.Salary * multiplier, t);
}

/// <summary>Counts the trips, and adds nothing to a sum.</summary>
public sealed class TripsBlock : InfoBlock
{
    protected override string LerpValue(float t) => $"{(int)(t * controller.Trips)}";
}

/// <summary>A line for the lateness of a drive. The tallies hold none, so it reads zero.</summary>
public sealed class TimeDeviationBlock : InfoBlock
{
    public int maxSpanInSeconds = 3600;

    protected override string LerpValue(float t) => maxSpanInSeconds > 0 ? "00:00" : "00:00:00";
}
