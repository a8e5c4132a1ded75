using DynamicExpresso;
using DynamicExpresso.Exceptions;
using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

/// <summary>A C-like expression over bound nodes, which it calls v0 to v6. One that fails gives the result type's default.</summary>
public sealed class Expression
{
    /// <summary>The whole text of an expression that asks whether two nodes hold the very same object.</summary>
    public const string Identity = "==";

    private const int MaxVariables = 7;

    private static readonly Interpreter Parser = new Interpreter().EnableAssignment(AssignmentOperators.None);

    // Parsing costs over a hundred times what running does, and rows share their expressions.
    private static readonly Dictionary<string, Parsed> Cache = [];

    private string expr = "";
    private bool simply;

    public void LoadExpression(string expStr)
    {
        simply |= expStr == Identity;
        if (!simply)
            expr = expStr;
    }

    public bool DoExpBool(IReadOnlyList<TObject?> Values) =>
        simply ? Values is [{ } first, { } second, ..] && ReferenceEquals(first.Value, second.Value) : DoExp<bool>(Values);

    public T? DoExp<T>(IReadOnlyList<TObject?> Values)
    {
        try
        {
            return Evaluate(Values) switch
            {
                T result => result,
                IConvertible number when typeof(T).IsValueType && typeof(T) != typeof(bool) => (T)number.ToType(typeof(T), null),
                _ => default,
            };
        }
        catch (Exception error) when (error is DynamicExpressoException or SystemException)
        {
            return default;
        }
    }

    /// <summary>As <see cref="DoExp{T}"/>, but a failure is thrown.</summary>
    public object? Evaluate(IReadOnlyList<TObject?> nodes)
    {
        if (!Cache.TryGetValue(expr, out var parsed))
            Cache[expr] = parsed = new Parsed(expr);

        var arguments = new object?[parsed.Variables.Length];
        for (int i = 0; i < arguments.Length; i++)
            arguments[i] = Variable(parsed.Variables[i], nodes);
        return parsed.For(arguments).Invoke(arguments);
    }

    private static object? Variable(string name, IReadOnlyList<TObject?> nodes)
    {
        if (name is not ['v', >= '0' and < (char)('0' + MaxVariables)])
        {
            Log.Error("参数太多了");
            Log.Info(name);
            return true;
        }

        var node = nodes[name[1] - '0'] ?? throw new InvalidOperationException($"{name} is not bound");

        // A node that was never written reads as its kind's blank, or "!v0" could not be evaluated before the first write.
        return node.Value ?? node switch
        {
            TBool => false,
            TNumber => 0,
            TString => "",
            _ => null,
        };
    }

    /// <summary>One text, compiled once for each combination of argument types that it meets.</summary>
    private sealed class Parsed(string text)
    {
        private readonly List<(Type[] Types, Lambda Lambda)> overloads = [];

        public string[] Variables { get; } = [.. Parser.DetectIdentifiers(text).UnknownIdentifiers];

        public Lambda For(object?[] arguments)
        {
            var types = Array.ConvertAll(arguments, argument => argument?.GetType() ?? typeof(object));
            foreach (var overload in overloads)
            {
                if (overload.Types.AsSpan().SequenceEqual(types))
                    return overload.Lambda;
            }

            var lambda = Parser.Parse(text, [.. Variables.Zip(types, (name, type) => new Parameter(name, type))]);
            overloads.Add((types, lambda));
            return lambda;
        }
    }
}

/// <summary>A binding whose result is an expression over its nodes.</summary>
public abstract class ExpressionBinding : BindingMultiple
{
    public string Expression = "";

    protected readonly Expression exp = new();

    protected bool AllBound => Array.IndexOf(values, null) < 0;

    public override void Bind()
    {
        exp.LoadExpression(Expression);
        base.Bind();
    }
}
