using System.Diagnostics.CodeAnalysis;
using Vorhaven.Engine;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Framework;

public static partial class Util
{
    private const int TopRankTier = 6;

    /// <summary>Tables write "None", or nothing at all, for an absent reference.</summary>
    public static bool IsNone([NotNullWhen(false)] string? str) => string.IsNullOrEmpty(str) || str == "None";

    public static string FormatNamed(string fmt, string name, string param) => fmt.Replace("{" + name + "}", param);

    public static void AddOnScreenDebugMessage(
        int Key, float TimeToDisplay, Color DisplayColor, string DebugMessage, bool bNewerOnTop = true) =>
        Log.Info($"{Key} {DebugMessage}");

    /// <summary>The tier of a mercenary rank: the first holds five ranks and the others ten.</summary>
    public static int GetRankLevel(int rank) => rank < 0 ? 0 : (int)Math.Min((rank + 15L) / 10, TopRankTier);

    /// <summary>Pass eight digits for an ordinary colour: six digits are not scaled down and so glow. Alpha is always 1.</summary>
    public static Color HexToColor(string hex)
    {
        byte[] rgb = Convert.FromHexString(hex.AsSpan(0, 6));
        float divisor = hex.Length > 6 ? 256 : 1;
        return new Color(rgb[0] / divisor, rgb[1] / divisor, rgb[2] / divisor, 1);
    }

    /// <summary>Translates the key and puts the value in place of <paramref name="format"/>, or after the text if that is empty.</summary>
    public static string FormatI18N(string key, string format, string value) =>
        format.Length == 0 ? Translate(key) + value : Translate(key).Replace(format, value);

    public static void AddUnique<T>(List<T> list, T v)
    {
        if (!list.Contains(v))
            list.Add(v);
    }

    public static void Set<T>(IDictionary<string, T> dic, string key, T v) => dic[key] = v;

    internal static string Translate(string key) => I18N.instance.getValue(key);
}
