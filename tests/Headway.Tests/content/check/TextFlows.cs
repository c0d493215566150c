using System.Reflection;

namespace Headway.Tests;

/// <summary>
/// Where the texts written in compiled code can end up: through arguments, results, fields, properties, lists of texts
/// and concatenations. So a key is found however many helpers it passes through. What is worked out while the game
/// runs, or read from a save or a file, is unknown to it.
/// </summary>
internal sealed class TextFlows
{
    private const int Result = -1;

    private readonly Dictionary<(Module, int Token, int Slot), Flow> places = [];

    public TextFlows(IEnumerable<MethodBase> methods)
    {
        foreach (var method in methods) new MethodTracer(this, method).Trace();
    }

    /// <summary>
    /// What a method's first parameter can be given; for a field that holds a delegate, the delegate's.
    /// </summary>
    public Dictionary<string, string> GivenTo(MemberInfo member) =>
        Argument(member, member is MethodBase { IsStatic: true } ? 0 : 1).Texts();

    /// <summary>Slot 0 of an instance method is the instance.</summary>
    public Flow Argument(MemberInfo member, int slot)
    {
        // A call may arrive in any override, so they all share the places of the method they override.
        if (member is MethodInfo method) member = method.GetBaseDefinition();
        var key = (member.Module, member.MetadataToken, slot);
        if (!places.TryGetValue(key, out var place)) places[key] = place = new Flow();
        return place;
    }

    /// <summary>A field's value, or a method's result.</summary>
    public Flow Value(MemberInfo member) => Argument(member, Result);
}
