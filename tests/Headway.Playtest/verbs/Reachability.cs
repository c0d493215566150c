using System.Reflection;

namespace Headway.Playtest;

/// <summary>
/// Follows the game's compiled code from an entry point and notes every type it can create. All the instance methods
/// of a created type count as reached, since the engine and event lists may call any of them.
/// </summary>
public sealed class Reachability
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private readonly HashSet<(Module, int)> visited = [];
    private readonly Queue<MethodBase> waiting = new();

    public Reachability(MethodBase entry)
    {
        Reach(entry);
        while (waiting.TryDequeue(out var method))
        {
            Methods.Add(method);
            foreach (var member in Instruction.Of(method).Select(step => step.Operand).OfType<MemberInfo>()) Use(
                member);
        }
    }

    /// <summary>With their base types; generic types are in their open form.</summary>
    public HashSet<Type> Created { get; } = [];

    /// <summary>Every method of ours that can run.</summary>
    public List<MethodBase> Methods { get; } = [];

    public static bool IsOurs(MemberInfo member) => member.Module.Name.StartsWith("Headway.", StringComparison.Ordinal);

    private void Use(MemberInfo member)
    {
        if (!IsOurs(member)) return;
        if (member.DeclaringType!.TypeInitializer is { } initialiser) Reach(initialiser);
        if (member is not MethodBase method) return;
        Reach(method);

        // The compiler keeps the lambdas of a whole class in one shared object: making it reaches none of them.
        if (method is ConstructorInfo { IsStatic: false }
            && !method.DeclaringType!.Name.StartsWith("<>c", StringComparison.Ordinal))
        {
            Create(method.DeclaringType);
        }
        if (method.GetCustomAttribute<System.Runtime.CompilerServices.AsyncStateMachineAttribute>() is { } machine)
        {
            Create(machine.StateMachineType);
        }
        if (method is not MethodInfo { IsGenericMethod: true } generic) return;
        var parameters = generic.GetGenericMethodDefinition().GetGenericArguments();
        foreach (var (parameter, argument) in parameters.Zip(generic.GetGenericArguments()))
        {
            if (parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint))
                Create(argument);
        }
    }

    private void Create(Type? type)
    {
        if (type is null or { IsGenericParameter: true } || !IsOurs(type)) return;
        if (!Created.Add(type.IsGenericType ? type.GetGenericTypeDefinition() : type)) return;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))) Reach(
            method);
        Create(type.BaseType);
    }

    private void Reach(MethodBase method)
    {
        if (visited.Add((method.Module, method.MetadataToken)))
            waiting.Enqueue(method.Module.ResolveMethod(method.MetadataToken)!);
    }
}
