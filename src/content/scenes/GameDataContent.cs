using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Scenes;

/// <summary>The one game-data asset, and the holder through which a scene provides it.</summary>
public sealed class GameDataContent : IContentPack
{
    public const string Path = "GameData";

    public static BPFL_GameData2 Holder() => new()
    {
        gamedata = Assets.Require<VHGameData>(Path),
        AttributesLibrary = Assets.Load<AttributesLibrary>("AbilitySystem/AttributesLibrary")!,
        CommonTag = Assets.Load<CommonTags>("AbilitySystem/CommonTags"),
        CuesLibrary = Assets.Load<CuesLibrary>("AbilitySystem/CuesLibrary"),
        GamepadIcon = Assets.Require<GamepadIcon>("GamepadIcon"),
    };

    public void Register()
    {
        Assets.Register(Path, () => GameData(new AudioMixer()));
        Pooled.Template("Sound", () => new SceneObject("Sound").With(
            new Sfx(), new AudioSource { Group = Assets.Require<VHGameData>(Path).SfxClass, SpatialBlend = 1 }))
            .Preset(PoolPresets.EveryScene);
    }

    private static VHGameData GameData(AudioMixer mixer) => new()
    {
        Version = typeof(VHGameData).Assembly.GetName().Version!.ToString(fieldCount: 3),
        PatchVersion = 1,
        FrameProtect = 20,
        UIMainColor = Color.Hex(0x70D2FF),

        DamageGE = Effect("Common/GE_Damage"),
        GE_DamageImmune = Effect("State/GE_DamageImmune"),
        AddExpGE = Effect("Common/GE_AddExp"),
        MightGE = Effect("Common/GE_Might"),
        AddGold = Effect("Common/GE_AddGold"),
        AddHealth = Effect("Common/GE_AddHealth"),
        SetMaxHealthGE = Effect("DefaultAttribute/GE_SetMaxHealth"),
        SetDamageScaleGE = Effect("DefaultAttribute/GE_SetDamageScale"),
        UpgradeSkipGE = Effect("Common/GE_UpgradeSkip"),
        UpgradeExcludeGE = Effect("Common/GE_UpgradeExclude"),
        UpgradeRefreshGE = Effect("Common/GE_UpgradeRefresh"),
        SetEnemyHealthBonusGE = Effect("EnemiesStrength/GE_SetEnemyHealthBonus"),
        SetEnemyAttackBonusGE = Effect("EnemiesStrength/GE_SetEnemyAttackBonus"),
        SetEnemySpawnBonusGE = Effect("EnemiesStrength/GE_SetEnemySpawnBonus"),
        SetEnemyMoveSpeedBonusGE = Effect("EnemiesStrength/GE_SetEnemyMoveSpeedBonus"),
        SetEnemyExpBonusGE = Effect("EnemiesStrength/GE_SetEnemyExpBonus"),
        SetEnemyDamageReceivedGE = Effect("EnemiesStrength/GE_SetEnemyDamageReceived"),
        KnockBackGA = Ability("GA_BeHitBack"),
        GA_Overheating = Ability("GA_Overheating"),
        EvaluatedModify = Assets.Load<ModifierComputationSO>("AbilitySystem/Modifier/EvaluatedModify")!,

        MainSoundMix = mixer,
        MainSoundClass = mixer.Master,
        MusicClass = mixer.Group("Music"),
        SfxClass = mixer.Group("Sfx"),
        btnClick = SoundLibrary.Clip("btnClick"),

        Blood_Decal_Data = Assets.Load<Blood_Decal_Data>("Blood_Decal_Data"),
        MI_Overlay_Freeze = new Material("MI_Overlay_Freeze").With(ValueNames.Freeze, 1),
    };

    private static GameplayEffectSO Effect(string path) => Assets.Load<GameplayEffectSO>("AbilitySystem/GameplayEffect/" + path)!;

    private static AbilitySO Ability(string path) => Assets.Load<AbilitySO>("AbilitySystem/Abilities/" + path)!;
}
