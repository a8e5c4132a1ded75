/*
 * Decodes the method bodies of the game and content assemblies into the strings they load and the
 * methods they refer to. The first use of CompiledCode reads every type once, and Read walks each
 * body instruction by instruction, with OperandSize telling it how far to step. The results stay
 * in static lists that callers share.
 */
using System.Reflection;
using System.Reflection.Emit;
using Vorhaven.Content;
using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <param name="Operands">The string literals that it loads and the methods that it calls, in order.</param>
public sealed record CompiledMethod(MethodBase Method, List<object> Operands)
{
    public IEnumerable<string> Literals => Operands.OfType<string>();

    public IEnumerable<MethodBase> Calls => Operands.OfType<MethodBase>();

    /// <summary>The class in which it was written, also for a lambda or a routine.</summary>
    public Type Class
    {
        get
        {
            // Lambdas and iterators live in nested types, so this climbs to the outermost one; a
            // class written inside another is therefore also reported as the outer class.
            var type = Method.DeclaringType!;
            while (type.DeclaringType is { } outer)
                type = outer;
            return type;
        }
    }
}

/// <summary>Reads the game and its content from their assemblies, where constants and <c>nameof</c> are already plain text.</summary>
public static class CompiledCode
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Static initializers run in the order written, and Methods needs both this table and Types,
    /// so it must stay below them.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public static IReadOnlyList<Type> Types { get; } = [.. typeof(AActor).Assembly.GetTypes(), .. typeof(GameContent).Assembly.GetTypes()];

    public static IReadOnlyList<CompiledMethod> Methods { get; } =
        [.. Types.SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>()).Select(Read)];

    private static CompiledMethod Read(MethodBase method)
    {
        var read = new CompiledMethod(method, []);
        // Abstract and extern methods have no body and end up with no operands.
        byte[] body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < body.Length;)
        {
            // Two-byte codes start with 0xFE: the bytes FE 01 combine to the short 0xFE01, the key
            // of ceq, and Size then moves past both.
            var code = Codes[body[at] == OpCodes.Prefix1.Value ? (short)(body[at] << 8 | body[at + 1]) : body[at]];
            at += code.Size;
            // The token is read before the position moves on. InlineMethod also covers
            // constructors called by newobj and methods turned into delegates.
            if (code.OperandType == OperandType.InlineString)
                read.Operands.Add(method.Module.ResolveString(BitConverter.ToInt32(body, at)));
            else if (code.OperandType == OperandType.InlineMethod)
                read.Operands.Add(method.Module.ResolveMethod(BitConverter.ToInt32(body, at), typeArguments, methodArguments)!);
            at += OperandSize(code, body, at);
        }
        return read;
    }

    /// <summary>
    /// A wrong size would make the loop take operand bytes for instructions. A switch holds a count
    /// and that many four-byte targets, so three cases take 4 + 4 * 3 = 16 bytes.
    /// </summary>
    private static int OperandSize(OpCode code, byte[] body, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
        _ => 4,
    };
}
