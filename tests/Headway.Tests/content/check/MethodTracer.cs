using System.Globalization;
using System.Reflection;
using System.Reflection.Emit;

namespace Headway.Tests;

/// <summary>
/// Walks one method's instructions with a stack of places, and connects the places that it moves texts between.
/// </summary>
internal sealed class MethodTracer(TextFlows flows, MethodBase method)
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>These answer from a save, a table or a file, not with what they were given.</summary>
    private static readonly Type[] Stores = [typeof(LocalPrefsHelper), typeof(Preferences), typeof(Localizator)];

    private readonly Dictionary<int, Flow[]> stacksAtJumps = [];
    private readonly Dictionary<int, Flow> locals = [];
    private readonly Dictionary<Flow, FieldInfo> fieldsRead = [];
    private readonly string origin = method.DeclaringType!.FullName!.Split('+')[0].Split('.')[^1];
    private List<Flow> stack = [];

    public void Trace()
    {
        foreach (var step in Instruction.Of(method))
        {
            if (stacksAtJumps.TryGetValue(step.Offset, out var arriving)) stack = [.. Merge(arriving)];
            Execute(step);
            foreach (var target in step.Operand as int[] ?? [])
            {
                stacksAtJumps.TryAdd(target, [.. stack.Select(_ => new Flow())]);
                Merge(stacksAtJumps[target]);
            }

            if (step.Code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw) stack.Clear();
        }
    }

    /// <summary>A list of texts, or a cursor over one, counts as the texts in it.</summary>
    private static bool HoldsTexts(Type? type) =>
        type == typeof(string[]) || (type?.GenericTypeArguments is [var item] && item == typeof(string));

    private static int Count(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 ? 0 : behaviour.ToString().Split('_').Length;

    private Flow[] Merge(Flow[] shared)
    {
        foreach (var (place, value) in shared.Zip(stack)) place.Receive(value);
        return shared;
    }

    private void Execute(Instruction step)
    {
        var name = step.Code.Name!.Split('.');
        int Slot() => step.Operand as int? ?? int.Parse(name[1], CultureInfo.InvariantCulture);
        switch (name[0], step.Operand)
        {
            case ("ldstr", string text): stack.Add(new Flow { Literal = text, Origin = origin }); break;
            case ("ldarg" or "ldarga", _): stack.Add(flows.Argument(method, Slot())); break;
            case ("ldloc" or "ldloca", _): stack.Add(Local(Slot())); break;
            case ("stloc", _): StoreLocal(Slot(), Pop()); break;
            case ("ldfld" or "ldsfld", FieldInfo field): ReadField(field); break;
            case ("stfld" or "stsfld", FieldInfo field):
                flows.Value(field)
                .Receive(Pop(field.IsStatic ? 1 : 2)[^1]); break;
            case ("stelem", _): Store(Pop(3)); break;
            case ("stind", _): Store(Pop(2)); break;
            case ("ldelem", _): Pop(); break;
            case ("ldind" or "castclass", _): break;
            case ("dup", _): stack.AddRange(Enumerable.Repeat(Pop(), 2)); break;
            case ("ret", _): flows.Value(method).Receive(Pop()); break;
            case ("call" or "callvirt" or "newobj", MethodBase callee): Call(callee, name[0] == "newobj"); break;
            default:
                Pop(Count(step.Code.StackBehaviourPop));
                if (Count(step.Code.StackBehaviourPush) > 0) stack.Add(new Flow());
                break;
        }

        static void Store(Flow[] operands) => operands[0].Receive(operands[^1]);
    }

    private void StoreLocal(int slot, Flow value)
    {
        Local(slot).Receive(value);
        // What is put into a list through this variable is also in the list that it was given.
        if (HoldsTexts(method.GetMethodBody()!.LocalVariables[slot].LocalType)) value.Receive(Local(slot));
    }

    /// <summary>
    /// A tuple's items are one place: what any of them holds, each holds. A tuple of a generic method's own type has no
    /// full name, so it is known by its definition.
    /// </summary>
    private static bool IsTuple(Type? type) =>
        type is { IsValueType: true, IsGenericType: true }
        && type.GetGenericTypeDefinition().FullName!.StartsWith("System.ValueTuple`", StringComparison.Ordinal);

    private void ReadField(FieldInfo field)
    {
        if (IsTuple(field.DeclaringType) && !field.IsStatic)
        {
            stack.Add(Pop());
            return;
        }

        if (!field.IsStatic) Pop();
        // The framework's fields, those of tuples above all, are shared by too many unrelated texts.
        var value = Reachability.IsOurs(field) ? flows.Value(field) : new Flow();
        fieldsRead[value] = field;
        stack.Add(value);
    }

    private void Call(MethodBase callee, bool creates)
    {
        var arguments = Pop(callee.GetParameters().Length + (callee.IsStatic || creates ? 0 : 1));
        if (creates) arguments = [new Flow(), .. arguments];
        if (creates && IsTuple(callee.DeclaringType))
        {
            foreach (var item in arguments[1..]) arguments[0].Receive(item);
        }
        var result = Reachability.IsOurs(callee) ? CallOurs(callee, arguments) : CallFramework(callee, arguments);
        if (creates) stack.Add(arguments[0]);
        else if (callee is MethodInfo { ReturnType: var type } && type != typeof(void)) stack.Add(result);
    }

    private Flow CallOurs(MethodBase callee, Flow[] arguments)
    {
        Pass(arguments, callee);
        // A setter may store its value by ways that are not followed, so it is taken to come back from the getter.
        if (callee.Name.StartsWith("set_", StringComparison.Ordinal)
            && callee.DeclaringType!.GetMethod("get_" + callee.Name["set_".Length..], Everything) is { } getter)
        {
            flows.Value(getter).Receive(arguments[^1]);
        }

        // What a generic method returns differs from caller to caller.
        return Stores.Contains(callee.DeclaringType) || callee.IsGenericMethod ? new Flow() : flows.Value(callee);
    }

    private Flow CallFramework(MethodBase callee, Flow[] arguments)
    {
        var parameters = callee.GetParameters();
        if (callee.DeclaringType == typeof(string) && callee.Name == nameof(string.Concat) && arguments.Length > 1)
            return new Flow { Pieces = arguments, Origin = origin };
        if (callee.Name == nameof(Action.Invoke))
        {
            if (fieldsRead.TryGetValue(arguments[0], out var field)) Pass(arguments, field);
            return new Flow();
        }

        if (!HoldsTexts(callee.IsStatic ? parameters.FirstOrDefault()?.ParameterType : callee.DeclaringType))
            return new Flow();
        if (callee.Name == nameof(List<>.Add)) arguments[0].Receive(arguments[1]);
        return callee.Name is "get_Item" or "get_Current" or "GetEnumerator" or "AsSpan" ? arguments[0] : new Flow();
    }

    private void Pass(Flow[] arguments, MemberInfo callee)
    {
        for (var slot = 0; slot < arguments.Length; slot++) flows.Argument(callee, slot).Receive(arguments[slot]);
    }

    private Flow Local(int slot) => locals.TryGetValue(slot, out var local) ? local : locals[slot] = new Flow();

    /// <summary>
    /// An exception handler begins with a value that no instruction pushed, so the stack may run short.
    /// </summary>
    private Flow Pop()
    {
        if (stack is not [.., var top]) return new Flow();
        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    private Flow[] Pop(int count)
    {
        var values = new Flow[count];
        while (count > 0) values[--count] = Pop();
        return values;
    }
}
