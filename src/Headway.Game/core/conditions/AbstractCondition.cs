namespace ForgeDev.Extensions.Conditions;

/// <summary>
/// A yes-or-no question that reports, through <see cref="SetConditionStatus"/>, when its inputs change.
/// </summary>
public abstract class AbstractCondition
{
    public event Action<bool> onConditionStatusChanged = _ => { };

    public abstract bool IsConditionMet { get; }

    public virtual void SetConditionStatus(bool status) => onConditionStatusChanged(status);
}
