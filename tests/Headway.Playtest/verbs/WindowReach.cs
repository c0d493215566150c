using System.Reflection;
using System.Reflection.Emit;

namespace Headway.Playtest;

/// <summary>
/// Finds the windows that are registered but that nothing in the game opens. A window counts as opened when code that
/// can run names its id anywhere but in its own registration (a button that opens it, a link, an event that shows it),
/// or keeps the registration's asset to open it by.
/// </summary>
public static class WindowReach
{
    private static readonly MethodInfo Register = typeof(WindowCatalogue).GetMethod(nameof(WindowCatalogue.Add))!;

    public static IReadOnlyList<string> Unopened(IEnumerable<MethodBase> methods)
    {
        var (registered, named) = (new HashSet<string>(), new HashSet<string>());
        foreach (var method in methods)
        {
            // Window ids are constants, so each use is a loaded text. The id is the first of the registration's
            // arguments and the last text loaded before it: the scope is a number and the builder a delegate.
            string? pending = null;
            string? justRegistered = null;
            foreach (var step in Instruction.Of(method))
            {
                if (justRegistered != null && step.Code != OpCodes.Pop) named.Add(justRegistered);
                justRegistered = null;
                if (step.Code == OpCodes.Ldstr)
                {
                    if (pending != null) named.Add(pending);
                    pending = (string)step.Operand!;
                }
                else if (step.Code == OpCodes.Call || step.Code == OpCodes.Callvirt)
                {
                    if (pending == null) continue;
                    if (IsRegistration(step.Operand)) registered.Add(justRegistered = pending);
                    else named.Add(pending);
                    pending = null;
                }
            }
            if (pending != null) named.Add(pending);
        }
        return [.. registered.Except(named).Order(StringComparer.Ordinal)];
    }

    private static bool IsRegistration(object? operand) =>
        operand is MethodInfo method && method.MetadataToken == Register.MetadataToken && method.Module == Register.Module;
}
