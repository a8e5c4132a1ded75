using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Combat;

/// <summary>A gun in the hero's hands: it points where he does, cools down, and carries a laser sight and a night light.</summary>
public class BP_MainWeaponBase : MainWeaponBase
{
    private const string LightPath = "Gun_Light/Spot Light";

    private GameplayEffectDef? GE_HeatRegen;

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        abilitySystemComponent.ApplyEffectToSelf(GetGE_HeatRegen());
        SceneObject.GetInChildren<BP_Laser>()?.ToggleLaser(true);
        if (UMapManager.Instance.InNightBattle())
            OpenLight();
        else
            CloseLight();
        callback?.Invoke();
    });

    public override void Tick(float DeltaSeconds)
    {
        // Before firing, or a shot would follow the sway of the animation that carries the gun.
        if (owner.Exists())
            SceneObject.Rotation = owner.SceneObject.Rotation;
        base.Tick(DeltaSeconds);
    }

    public void OpenLight() => SceneObject.Find(LightPath)?.SetActive(true);

    public void CloseLight() => SceneObject.Find(LightPath)?.SetActive(false);

    public GameplayEffectDef GetGE_HeatRegen() => GE_HeatRegen ??= GASTool.GE_HeatRegen();
}

public class BP_MainWeaponRifle : BP_MainWeaponBase;

public class BP_MainWeaponScatteringGun : BP_MainWeaponBase;

public class BP_MainWeaponShotgun : BP_MainWeaponBase;
