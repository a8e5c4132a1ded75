/*
 * Receives damage, knock-back and dissolve calls for an enemy; the bodies are empty, so nothing
 * moves or loses health here.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class UVHEnemyComponent : UActorComponent
{
    public void Damaged(float Damage, string CauserID) { }

    public void KnockBack(float Value) { }

    public void KnockBackLocation(Vector3 Location, float Value) { }

    public void BodyDissolve() { }
}
