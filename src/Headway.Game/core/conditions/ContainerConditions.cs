namespace ForgeDev.Extensions.Conditions;

/// <summary>Combines conditions, and announces the outcome whenever one of them reports, changed or not.</summary>
public class ContainerConditions
{
    public string id = "";

    /// <summary>True to need every condition, false to need any.</summary>
    public bool allConditionsCheck;

    public event Action<bool> onConditionsStatus = _ => { };

    /// <summary>The list follows its conditions from the moment it is given them until <see cref="Disable"/>.</summary>
    public IReadOnlyList<AbstractCondition> conditions
    {
        get;
        init
        {
            field = value;
            Enable();
        }
    } = [];

    public string Id => id;
    public IReadOnlyList<AbstractCondition> Conditions => conditions;

    public bool CheckConditions() => allConditionsCheck
        ? conditions.All(condition => condition.IsConditionMet)
        : conditions.Any(condition => condition.IsConditionMet);

    public virtual void Enable()
    {
        foreach (var condition in conditions)
        {
            condition.onConditionStatusChanged -= ConditionsCheck;
            condition.onConditionStatusChanged += ConditionsCheck;
        }
    }

    public virtual void Disable()
    {
        foreach (var condition in conditions) condition.onConditionStatusChanged -= ConditionsCheck;
    }

    protected virtual void ConditionsCheck(bool status)
    {
        if (!status && allConditionsCheck) Announce(false);
        Announce(CheckConditions());
    }

    protected void Announce(bool status) => onConditionsStatus(status);
}
