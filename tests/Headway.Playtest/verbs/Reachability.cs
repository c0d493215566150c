using System.Reflection;
using System.Reflection.Emit;

namespace Headway.Playtest;

/// <summary>
/// Follows the game's compiled code from an entry point and notes every type it can create. All the instance methods
/// of a created type count as reached, since the engine and event lists may call any of them.
/// </summary>
public sealed class Reachability
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly Dictionary<short, OpCode> Instructions = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private readonly HashSet<(Module, int)> visited = [];
    private readonly Queue<MethodBase> waiting = new();

    public Reachability(MethodBase entry)
    {
        Reach(entry);
        while (waiting.TryDequeue(out var method))
        {
            foreach (var member in MembersUsedBy(method)) Use(member);
        }
    }

    /// <summary>With their base types; generic types are in their open form.</summary>
    public HashSet<Type> Created { get; } = [];

    private static bool IsOurs(MemberInfo member) => member.Module.Name.StartsWith("Headway.", StringComparison.Ordinal);

    private static IEnumerable<MemberInfo> MembersUsedBy(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var instruction = Instructions[code[at] == OpCodes.Prefix1.Value ? (short)(code[at] << 8 | code[at + 1]) : code[at]];
            at += instruction.Size;
            if (instruction.OperandType is OperandType.InlineMethod or OperandType.InlineField)
            {
                yield return method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!;
            }
            at += instruction.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    private void Use(MemberInfo member)
    {
        if (!IsOurs(member)) return;
        if (member.DeclaringType!.TypeInitializer is { } initialiser) Reach(initialiser);
        if (member is not MethodBase method) return;
        Reach(method);

        // The compiler keeps the lambdas of a whole class in one shared object: making it reaches none of them.
        if (method is ConstructorInfo { IsStatic: false } && !method.DeclaringType!.Name.StartsWith("<>c", StringComparison.Ordinal))
        {
            Create(method.DeclaringType);
        }
        if (method.GetCustomAttribute<System.Runtime.CompilerServices.AsyncStateMachineAttribute>() is { } machine)
        {
            Create(machine.StateMachineType);
        }
        if (method is not MethodInfo { IsGenericMethod: true } generic) return;
        foreach (var (parameter, argument) in generic.GetGenericMethodDefinition().GetGenericArguments().Zip(generic.GetGenericArguments()))
        {
            if (parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint)) Create(argument);
        }
    }

    private void Create(Type? type)
    {
        if (type is null or { IsGenericParameter: true } || !IsOurs(type)) return;
        if (!Created.Add(type.IsGenericType ? type.GetGenericTypeDefinition() : type)) return;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))) Reach(method);
        Create(type.BaseType);
    }

    private void Reach(MethodBase method)
    {
        if (visited.Add((method.Module, method.MetadataToken))) waiting.Enqueue(method.Module.ResolveMethod(method.MetadataToken)!);
    }
}
