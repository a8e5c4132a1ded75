using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>Something that explodes: by the minutes survived when an airdrop brought it, and by the hero's level otherwise.</summary>
public abstract class Ordnance(Ordnance.Scale byMinute, Ordnance.Scale byLevel) : ItemBase
{
    public bool bIsAirdrop = true;

    /// <summary>Places a template of the airdrop folder as part of an air strike.</summary>
    public static void CallIn(string template, Vector3 position, AActor? caller) =>
        ItemPool.SpawnAsync(AC_AirdropSpawner.Folder, template, item =>
        {
            item.SetActorLocation(position);
            item.instigator = caller;
            (item as Ordnance)?.bIsAirdrop = true;
        });

    public float CalDamage() => bIsAirdrop
        ? byMinute.At((int)((AGameModeBase.Instance as BattleMode)?.GetSurviveTime() ?? 0) / 60)
        : byLevel.At((instigator as BP_HeroBase)?.GetLevel2() ?? 0);

    public readonly record struct Scale(float Base, float PerStep)
    {
        public float At(float steps) => Base + PerStep * steps;
    }
}

/// <summary>A missile that drops straight onto its place.</summary>
public abstract class FallingBomb(Ordnance.Scale byMinute, Ordnance.Scale byLevel) : Ordnance(byMinute, byLevel)
{
    private const float Height = 20, FallSeconds = 0.6f;

    public SceneObject SM_RTS06_Dropship_Missile_Small = null!;

    public override void Initialize()
    {
        base.Initialize();
        SM_RTS06_Dropship_Missile_Small.At(0, Height, 0);
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        SM_RTS06_Dropship_Missile_Small.MoveLocallyTo(Vector3.Zero, FallSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            Detonate();
            Release();
        });
    }

    protected abstract void Detonate();
}

internal static class Blasts
{
    /// <summary>Plays the cue "GameplayCue.Explosion.(kind)" where the actor is.</summary>
    public static void Show(AActor actor, string kind, float scale = 1, float magnitude = 0) =>
        GameplayCueManager.ExecuteGameplayCueOnActor(actor, "GameplayCue.Explosion." + kind,
            new() { Location = actor.GetActorLocation(), Normal = new(scale), RawMagnitude = magnitude });
}
