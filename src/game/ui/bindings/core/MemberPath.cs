using System.Reflection;

namespace Vorhaven.Game.UI;

public static class Const
{
    /// <summary>The members of a widget that a binding may name.</summary>
    public const BindingFlags BindingAttr = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
}

/// <summary>A property or field reached from a component by dotted names. One that is not found reads null and ignores writes.</summary>
public sealed class MemberPath
{
    private readonly object? obj;
    private readonly PropertyInfo? pi;
    private readonly FieldInfo? fi;
    private readonly bool convertsIntegers;

    // Reflection's own write costs a frame about a microsecond and a half, and a cooldown's sweep writes in every frame.
    private readonly Action<object?, object?>? typedWrite;

    public MemberPath(object? target, string path, bool convertsIntegers = false)
    {
        this.convertsIntegers = convertsIntegers;
        foreach (string name in path.Split('.'))
        {
            obj = obj == null ? target : Read();
            pi = obj?.GetType().GetProperty(name, Const.BindingAttr);
            fi = pi == null ? obj?.GetType().GetField(name, Const.BindingAttr) : null;
            if (MemberType == null)
                break;
        }

        // A struct is written in its box and a static needs no owner: those stay with reflection.
        if (pi is { SetMethod: { IsStatic: false } setter, DeclaringType: { IsValueType: false } owner, PropertyType.IsByRefLike: false })
        {
            var make = typeof(MemberPath).GetMethod(nameof(TypedWrite), BindingFlags.NonPublic | BindingFlags.Static)!;
            typedWrite = (Action<object?, object?>)make.MakeGenericMethod(owner, pi.PropertyType).Invoke(null, [pi, setter])!;
        }
    }

    public Type? MemberType => pi?.PropertyType ?? fi?.FieldType;

    public object? Read()
    {
        try
        {
            return pi != null ? pi.GetValue(obj) : fi?.GetValue(obj);
        }
        catch (Exception error) when (IsMemberFailure(error))
        {
            return null;
        }
    }

    /// <summary>Converts the value for the member and writes it. Answers what went wrong, or null.</summary>
    public string? Write(object? value)
    {
        try
        {
            value = ConvertFunc(value);
            if (typedWrite != null)
                typedWrite(obj, value);
            else
                pi?.SetValue(obj, value);
            fi?.SetValue(obj, value);
            return null;
        }
        catch (Exception error) when (IsMemberFailure(error))
        {
            return error.Message;
        }
    }

    /// <summary>
    /// A write through the property's own setter for values of its type; any other value (null, or one that reflection widens)
    /// goes through reflection. A setter that throws fails as it would through reflection.
    /// </summary>
    private static Action<object?, object?> TypedWrite<TOwner, TValue>(PropertyInfo property, MethodInfo setter)
    {
        var write = setter.CreateDelegate<Action<TOwner, TValue>>();
        return (target, value) =>
        {
            if (value is not TValue given)
            {
                property.SetValue(target, value);
                return;
            }

            try
            {
                write((TOwner)target!, given);
            }
            catch (Exception error)
            {
                throw new TargetInvocationException(error);
            }
        };
    }

    private static bool IsMemberFailure(Exception error) => error is SystemException or TargetInvocationException;

    private static int ToInteger(object? value) =>
        value is string text ? (int.TryParse(text, out int parsed) ? parsed : 0) : Convert.ToInt32(value);

    private object? ConvertFunc(object? value)
    {
        if (MemberType == typeof(float))
            return value is string text ? (float.TryParse(text, out float parsed) ? parsed : 0) : Convert.ToSingle(value);
        if (MemberType == typeof(bool))
            return ToInteger(value) > 0;
        return MemberType == typeof(int) && convertsIntegers ? ToInteger(value) : value;
    }
}
