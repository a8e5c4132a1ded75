/*
 * Instance is null until assigned from outside; saveRecord returns without invoking its callback.
 */
namespace Vorhaven.Game.Frontend;

public class NetManager
{
    public static NetManager? Instance { get; set; }

    public void saveRecord(string key, Action<int>? callback) { }
}
