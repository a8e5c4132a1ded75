/*
 * Sets up a battle with a known hero, and gives derived tests short ways to aim, press, hurt and
 * place enemies. Begin must run before the helpers that use Field, unless a test assigns Field
 * itself, because Field is null until then. The career, chips and mecha rank are arranged before
 * the battle is entered, and the hero is placed afterwards.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Characters;

/// <summary>A quiet battle, and the hands of a player.</summary>
public abstract class HeroTest : GameTest
{
    private const int MechaCareerRank = 10;

    protected Battlefield Field { get; set; } = null!;

    protected BP_HeroBase Hero => Field.Hero;

    protected BP_VHPlayerController Controller => Hero.GetController()!;

    protected Vector3 HeroAt => Hero.GetActorLocation();

    /// <summary>
    /// The point's height is replaced by the aim height before it is projected through the main
    /// camera. The result is a screen position, so call this again after the camera has moved.
    /// </summary>
    protected static void PointAt(Vector3 point) =>
        DeviceFeed.Pointer = Camera.Main!.WorldToScreen(point.WithY(BattleControls.AimHeight)).AsVector2();

    /// <summary>The hero stands at the origin and faces north.</summary>
    protected void Begin(string armor = "Armor1", bool autoAim = false, int mechaRank = -1)
    {
        // A mechaRank below 0 keeps the career at rank 0 and powers nothing up. From 0 on, the
        // career gets rank 10, and the mecha is raised until it reaches the rank asked for.
        Career.ReadyFor("Jungle", 0, rank: mechaRank < 0 ? 0 : MechaCareerRank);
        Career.Equip("PowerArmor." + armor);
        Career.StartBattle("Jungle", 0);
        UCommonSaveSystem.Instance.SaveGame!.bFirstGame = false;
        var chips = UChipSystem.Instance.GetActiveConfig().List;
        chips.Clear();
        chips.AddRange(["MoveControlSystem", "ShootingPermit", "HUDDisplay"]);
        if (autoAim)
            chips.Add("AutoAim");
        var mecha = UMechaSystem.Instance.GetEquipment("Mecha1");
        while (mecha.GetRank() < mechaRank)
            mecha.PowerUp();

        Field = Battlefield.Enter().Land().Quiet().MoveHero(Vector3.Zero).Run(1);
        SceneObject.AllInWorld<BP_LandingPod>().Single().Release();
        PointAt(new Vector3(0, 0, 7));
        Hero.SceneObject.Yaw = 0;
        Field.Run(0.1f);
    }

    protected void Press(Key key)
    {
        DeviceFeed.Tap(key);
        Field.Run(2 * Battlefield.FrameSeconds);
    }

    protected void Press(PadButton button)
    {
        DeviceFeed.Tap(button);
        Field.Run(2 * Battlefield.FrameSeconds);
    }

    protected void Hurt(float damage) => UBPFL_GAS.ApplyDamage(Hero, Hero, damage, Hero.SceneObject);

    /// <summary>An enemy that stays where it is put and outlives what is tried on it.</summary>
    protected AActor Dummy(float x, float z)
    {
        // Each call lets 0.1 seconds of battle pass, which counts in tests that measure time.
        var enemy = Field.Place("Cras", new Vector3(x, 0, z), level: 1000);
        Field.Run(0.1f);
        enemy.GetActorComponent<URVOAgent>()!.SetRVOMaxSpeed(0);
        return enemy;
    }

    protected static bool IsHurt(AActor enemy) => !enemy.GetActorComponent<UHealthSet>()!.IsFullHealth();
}
