namespace Headway.Baker;

/// <summary>One phrase of the script.</summary>
/// <param name="Name">The clip's name.</param>
/// <param name="Seconds">How long it may last.</param>
internal sealed record Line(string Name, string English, string Russian, double Seconds = double.MaxValue)
{
    /// <summary>Where English has less time than Russian.</summary>
    public double EnglishSeconds { get; init; } = Seconds;
}
