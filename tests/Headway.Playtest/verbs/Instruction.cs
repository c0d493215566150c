/*
 * Decodes a method's IL bytes into instructions, lazily, as the caller enumerates them. Each
 * opcode is looked up by its value, its operand's length is worked out from the operand type, and
 * the operand is then resolved. That length also gives the start of the next instruction, so one
 * wrong size would misread all that follow.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Headway.Playtest;

/// <summary>One instruction of a compiled method.</summary>
/// <param name="Operand">A member, a text, the number of a variable, the offsets that a jump may go to, or
/// none.</param>
public readonly record struct Instruction(int Offset, OpCode Code, object? Operand)
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// A method without a body, such as an abstract one, yields nothing.
    /// </summary>
    public static IEnumerable<Instruction> Of(MethodBase method)
    {
        var bytes = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var offset = 0; offset < bytes.Length;)
        {
            var isLong = bytes[offset] == OpCodes.Prefix1.Value;
            // Two-byte opcodes are keyed by a negative short: FE 01 becomes -511.
            var code = Codes[isLong ? (short)(bytes[offset] << 8 | bytes[offset + 1]) : bytes[offset]];
            var at = offset + code.Size;
            var next = at + OperandBytes(code, bytes, at);
            yield return new Instruction(offset, code, ReadOperand(method, code.OperandType, bytes[at..next], next));
            offset = next;
        }
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte jumps, so three targets take 16 bytes.
    /// Tokens, long branches and four-byte constants fall to the default.
    /// </summary>
    private static int OperandBytes(OpCode code, byte[] bytes, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(bytes, at),
        _ => 4,
    };

    /// <summary>
    /// Jumps count from the end of the instruction: a short branch at 10 ends at 12, so an operand
    /// of -5 leads to 7. Numeric constants and type tokens give null. Generic arguments are asked
    /// only of a generic method, since a constructor would throw.
    /// </summary>
    private static object? ReadOperand(MethodBase method, OperandType type, byte[] operand, int next) => type switch
    {
        OperandType.InlineMethod or OperandType.InlineField => method.Module.ResolveMember(
            BitConverter.ToInt32(operand),
            method.DeclaringType!.GetGenericArguments(),
            method.IsGenericMethod ? method.GetGenericArguments() : null),
        OperandType.InlineString => method.Module.ResolveString(BitConverter.ToInt32(operand)),
        OperandType.ShortInlineVar => (int)operand[0],
        OperandType.InlineVar => (int)BitConverter.ToUInt16(operand),
        OperandType.ShortInlineBrTarget => new[] { next + (sbyte)operand[0] },
        OperandType.InlineBrTarget => new[] { next + BitConverter.ToInt32(operand) },
        OperandType.InlineSwitch =>
            operand.Chunk(4).Skip(1).Select(jump => next + BitConverter.ToInt32(jump)).ToArray(),
        _ => null,
    };
}
