namespace ForgeDev.VersionsManager;

/// <summary>Shows and hides nodes by the type of the build.</summary>
public class BuildTypeObjectSwitcher : Component
{
    public Rule[] rules = [];

    /// <summary>In a build that no rule names, hides every node of every rule.</summary>
    public bool disableAllIfNoRule;

    public static void LogCurrentBuildType() => Log.Info($"Текущий тип сборки: {BuildTypeHolder.CurrentBuildType}");

    public virtual void ApplyCurrentBuildType()
    {
        if (Array.Find(rules, rule => rule.targetType == BuildTypeHolder.CurrentBuildType) is { } match)
            NodeSwitch.Flip(match.enableObjects, match.disableObjects);
        else if (disableAllIfNoRule)
            rules.SelectMany(rule => rule.enableObjects.Concat(rule.disableObjects)).ToList().SetActive(false);
    }

    public void ApplyCurrentBuildTypeContext() => ApplyCurrentBuildType();

    protected override void OnEnabled() => ApplyCurrentBuildType();

    /// <summary>What one type of build shows and hides.</summary>
    public sealed record Rule(BuildType targetType, Node[] enableObjects, Node[] disableObjects);
}
