/*
 * Builds the single task that LoadSceneController awaits before the first load of a run. It ends
 * once the mandatory conditions are met, mainTimeOut has passed, and the optional group has either
 * finished or run out of time.
 */
namespace ForgeDev.LoadSceneManager;

/// <summary>
/// The conditions of the first load; it belongs on the node of the <see cref="LoadSceneController"/>.
/// </summary>
public class ConditionsBeforeLoad : Component
{
    public List<AbstractCondition> conditions = [];

    /// <summary>The fewest seconds that the wait lasts.</summary>
    public float mainTimeOut = 3f;

    public virtual Task ConditionsInitAwaitor() =>
        Task.WhenAll(MandatoryInitConditions(), Task.WhenAny(OptioanlConditionsAwaitor(), TimeoutConditions()));

    private Task MandatoryInitConditions() =>
        Task.WhenAll(AwaitPending(mandatory: true), Later.RealSeconds(mainTimeOut));

    private Task OptioanlConditionsAwaitor() => AwaitPending(mandatory: false);

    private async Task TimeoutConditions()
    {
        var optional = Pending(mandatory: false);
        // One limit serves the whole optional group: time-outs of 2 and 5 give 5. DefaultIfEmpty
        // yields 0 when none is pending, where Max alone would throw.
        var longest = optional.Select(condition => condition.TimeOutCondition).DefaultIfEmpty().Max();
        if (longest <= float.Epsilon)
        {
            await Later.Frame();
            return;
        }

        await Later.RealSeconds(longest);
        // WhenAny leaves the losing task running, so this ends the awaiters that would otherwise
        // go on polling each frame.
        foreach (var condition in optional) condition.CancelTask();
    }

    private Task AwaitPending(bool mandatory) =>
        Task.WhenAll(Pending(mandatory).Select(condition => condition.InitConditionAwaitor()));

    private List<AbstractCondition> Pending(bool mandatory) =>
        conditions.FindAll(condition => condition.IsManadatory == mandatory && !condition.IsInited);
}
