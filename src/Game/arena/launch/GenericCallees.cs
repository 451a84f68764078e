using System.Reflection;
using System.Reflection.Emit;

namespace Zelvoria;

/// <summary>
/// The generic methods a method calls with every type argument known, read from its body: those over value types
/// (<c>List&lt;double&gt;.Sort</c>, a LINQ query over a struct) have code of their own that only a call, or asking for
/// them by name, compiles.
/// </summary>
internal static class GenericCallees
{
    private static readonly OpCode[] OneByte = new OpCode[256];
    private static readonly OpCode[] TwoByte = new OpCode[256];
    private static readonly bool IsTableFilled = FillTable();

    /// <summary>Every closed generic method or constructor of a generic type that the body calls or makes.</summary>
    public static List<MethodBase> Of(MethodBase method)
    {
        var found = new List<MethodBase>();
        if (!IsTableFilled || method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            return found;
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (int token in MethodTokens(il))
        {
            if (Resolve(method.Module, token, typeArguments, methodArguments) is { } callee && IsClosedGeneric(callee))
                found.Add(callee);
        }
        return found;
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or MissingMemberException
            or BadImageFormatException)
        {
            return null;
        }
    }

    private static bool IsClosedGeneric(MethodBase callee) =>
        !callee.ContainsGenericParameters && (callee.IsGenericMethod || callee.DeclaringType is { IsGenericType: true });

    /// <summary>The operands of the calls in a method body, stepping over every other instruction by its size.</summary>
    private static List<int> MethodTokens(byte[] il)
    {
        var tokens = new List<int>();
        for (int at = 0; at < il.Length;)
        {
            byte code = il[at++];
            var opCode = code == 0xFE && at < il.Length ? TwoByte[il[at++]] : OneByte[code];
            if (opCode.OperandType == OperandType.InlineMethod && at + 4 <= il.Length)
                tokens.Add(BitConverter.ToInt32(il, at));
            at += OperandSize(opCode.OperandType, il, at);
        }
        return tokens;
    }

    private static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= il.Length => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };

    private static bool FillTable()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is not OpCode opCode)
                continue;
            ushort value = (ushort)opCode.Value;
            if (value < 0x100)
                OneByte[value] = opCode;
            else if ((value & 0xFF00) == 0xFE00)
                TwoByte[value & 0xFF] = opCode;
        }
        return true;
    }
}
