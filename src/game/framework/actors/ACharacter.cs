using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Characters;

namespace Vorhaven.Game.Framework;

/// <summary>The pooled base of every character: its components begin, then its control, then the caller hears back.</summary>
public class ACharacter : PoolObject<ACharacter>
{
    public override void BeginPlay(Action? callback) => base.BeginPlay(() => BeginCtrl(() => callback?.Invoke()));

    public virtual void BeginCtrl(Action? callback) => callback?.Invoke();

    public CharacterController? GetCharacterMovement() => Get<CharacterController>();

    public float GetSimpleCollisionRadius() => GetCharacterMovement()?.Radius ?? 0;

    public AMyPlayerState? GetPlayerState() => Get<AMyPlayerState>();

    public T? GetPlayerState<T>() where T : Component => Get<T>();
}
