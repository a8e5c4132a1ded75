using Vorhaven.Content.Abilities;
using Vorhaven.Content.Battle;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Game.DevTools;

namespace Vorhaven.Content.DevTools;

/// <summary>Battles under chosen conditions, entered from the debug badge's menu. Edit them to suit what you are working on.</summary>
public sealed class TestScenes : IContentPack
{
    /// <summary>The first level, with a shotgun and a few bits from the start.</summary>
    public const string Build = "TestBuild";

    /// <summary>No waves; a few enemies of one kind every five seconds.</summary>
    public const string Enemy = "TestEnemy";

    private const string StarterBits = "Debug/DA_StarterBits";

    public void Register()
    {
        GE.Setter("Debug/GE_SetGrowth", Attr.Collect.Growth);
        GE.Instant("GE_Refresh").Adds(Attr.Upgrade.RefreshAmount);
        GE.Instant("Chips/Auxiliary/GE_Exclude").Adds(Attr.Upgrade.ExcludeAmount);

        Assets.Register(StarterBits, () => new DA_UpgradeConfig
        {
            StartUpgradeList = ["GiveCloseInGun", "GiveDamageField", "GiveHaloWheel"],
            ActiveList = [true, false],
            UpdateLevel = true,
        });

        Add(Build, () =>
        [
            new BP_DebugInitData
            {
                Upgrade =
                {
                    bUseDebugWeapon = true,
                    Weapon = BP_DebugInitData.EWeapon.Shotgun,
                    UpgradeConfigs = [Assets.Require<DA_UpgradeConfig>(StarterBits)],
                    StartExp = 20,
                },
            },
        ]);
        Add(Enemy, () =>
        [
            new BP_DebugInitData { Level = { SpawnEnemy = false, Light = 1 }, Upgrade = { bActiveUpgradeConfigs = false } },
            new BP_DebugEnemySpawner { Amount = 3, Interval = 5 },
            new FPSDisplay { margin = 120, fontSize = 28 },
        ]);
    }

    // The tools begin before the battle mode, which equips the hero with the weapon that they select.
    private static void Add(string name, Func<Component[]> tools) => Engine.Scenes.Register(name, () =>
    [
        SceneServices.Build(SceneServices.BattleScene),
        .. tools().Select(tool => new SceneObject(tool.GetType().Name).With(tool)),
        .. BattleScene.Roots(),
    ]);
}
