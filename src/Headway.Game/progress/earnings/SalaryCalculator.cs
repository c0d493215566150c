namespace Headway.Game;

/// <summary>What one trip is worth in silver.</summary>
public static class SalaryCalculator
{
    private const float MINIMUM_START_VALUE = 50f;
    private const float MODIFIER = 2.764f;

    /// <param name="level">Counted from 0.</param>
    public static int GetCurrentSalary(int level) => (int)(level * level * MODIFIER + MINIMUM_START_VALUE);
}
