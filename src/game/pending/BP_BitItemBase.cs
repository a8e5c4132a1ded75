/*
 * Adds an evolution flag and a launcher hook that subclasses may override.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public class BP_BitItemBase : ItemBase
{
    public bool bEvolutioned;

    public virtual void SetSC_Lanucher(USC_LauncherBase sc) { }
}
