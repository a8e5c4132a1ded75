/*
 * A settings singleton with fixed answers: blood mode 0 and screen shake on.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

public class UVHGameSetting : Singleton<UVHGameSetting>
{
    public int GetBloodMode() => 0;

    public bool GetScreenShake() => true;
}
