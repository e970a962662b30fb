using System.Reflection;
using System.Reflection.Emit;

namespace GlimmerGuess.Game.Tests;

/// <summary>Reads a method's compiled body, for the rules that are about what code refers to rather than what it does.</summary>
internal static class CompiledCode
{
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Every method and constructor the body calls or creates with, in order.</summary>
    public static IEnumerable<MethodBase> Calls(MethodBase method) =>
        Members(method).OfType<MethodBase>();

    /// <summary>Every method, field and type the body refers to.</summary>
    public static IEnumerable<MemberInfo> Members(MethodBase method) =>
        Tokens(method)
            .Where(token => token.Kind is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            .Select(token => method.Module.ResolveMember(token.Value, method.DeclaringType?.GetGenericArguments(), GenericsOf(method))!);

    /// <summary>Every text the body loads, constants included, as the compiler writes those in place.</summary>
    public static IEnumerable<string> Strings(MethodBase method) =>
        Tokens(method).Where(token => token.Kind == OperandType.InlineString).Select(token => method.Module.ResolveString(token.Value));

    private static Type[]? GenericsOf(MethodBase method) => method.IsGenericMethod ? method.GetGenericArguments() : null;

    private static IEnumerable<(OperandType Kind, int Value)> Tokens(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var at = 0;
        while (at < code.Length)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opCode = OpCodesByValue[value];
            at += opCode.Size;
            if (opCode.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType
                or OperandType.InlineTok or OperandType.InlineString)
            {
                yield return (opCode.OperandType, BitConverter.ToInt32(code, at));
            }

            at += opCode.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }
    }
}
