/*
 * Declares a pooled bullet type that adds nothing to PoolObject.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public class ABulletBase : PoolObject<ABulletBase>;
