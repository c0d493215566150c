/*
 * Links tag changes to the condition check: each change of a local tag tests the whole set again
 * and hands the result to ConditionsCheck. Listening and stopping must be paired, or handlers pile
 * up.
 */
using ForgeDev.Extensions.Conditions;

namespace ForgeDev.Native.PushNotifications;

/// <summary>Conditions that are tested again whenever one of their tags changes.</summary>
public sealed class TagsConditionsContainer : ContainerConditions
{
    /// <summary>
    /// Evaluated at each use, so the conditions should stay the same between listening and
    /// stopping.
    /// </summary>
    private IEnumerable<LocalTagContainer> Tags =>
        conditions.OfType<TagCondition>().Select(condition => condition.tagContainer).OfType<LocalTagContainer>();

    public void ListenConditions()
    {
        foreach (var tag in Tags) tag.onTagValueChange += NotifyOnConditionValueChange;
    }

    public void StopListenConditions()
    {
        foreach (var tag in Tags) tag.onTagValueChange -= NotifyOnConditionValueChange;
    }

    private void NotifyOnConditionValueChange() => ConditionsCheck(CheckConditions());
}
