namespace Headway.Game;

/// <summary>
/// In the end window: wakes the scene's end object, and has it award and pay. It must be enabled after the trip
/// counters.
/// </summary>
public sealed class DriveSettlement : Component
{
    /// <summary>The saved experience before the latest award.</summary>
    public int ExperienceBefore { get; private set; }

    /// <summary>The experience that the whole drive has brought.</summary>
    public int ExperienceGained { get; private set; }

    protected override void OnEnabled()
    {
        var experience = Scenes.Active.Root.GetInChildren<ExperienceManager>(includeInactive: true);
        if (experience == null) return;

        ExperienceBefore = Stats.Exp;
        experience.Node.Active = true;
        experience.Award();
        ExperienceManager.AddExperience();
        experience.Node.Require<SalaryController>().UpdateSalary();
        ExperienceGained = experience.Awarded;
    }
}
