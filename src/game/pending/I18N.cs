/*
 * Turns text keys into display text through one shared instance; getValue returns the key
 * unchanged.
 */
namespace Vorhaven.Game.UI;

public class I18N
{
    public static I18N instance { get; } = new();

    public string getValue(string key) => key;
}
