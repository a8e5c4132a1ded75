/*
 * Registers the shared game data and the pooled "Sound" template, and builds the component that
 * hands the data to a scene. Register stores factories under paths; Holder looks the assets up
 * later, when SceneServices.Build assembles a scene's services. The assets that Holder and the
 * factories name must therefore be registered by then.
 */
using Vorhaven.Content.Abilities;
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
    /// <summary>
    /// Register, Holder and the sound template share this key, so they must keep using the same
    /// one.
    /// </summary>
    public const string Path = "GameData";

    public static BPFL_GameData2 Holder() => new()
    {
        gamedata = Assets.Require<VHGameData>(Path),
        AttributesLibrary = Assets.Require<AttributesLibrary>(AbilityLibraries.AttributesPath),
        CommonTag = Assets.Require<CommonTags>(AbilityLibraries.TagsPath),
        CuesLibrary = Assets.Require<CuesLibrary>(CueContent.Path),
        GamepadIcon = Assets.Require<GamepadIcon>("GamepadIcon"),
    };

    public void Register()
    {
        // The mixer is created within the factory, so the master, music and effect groups of one
        // data object belong to the same mixer.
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

        DamageGE = GE.Load("Common/GE_Damage"),
        GE_DamageImmune = GE.Load("State/GE_DamageImmune"),
        AddExpGE = GE.Load("Common/GE_AddExp"),
        MightGE = GE.Load("Common/GE_Might"),
        AddGold = GE.Load("Common/GE_AddGold"),
        AddHealth = GE.Load("Common/GE_AddHealth"),
        SetMaxHealthGE = GE.Load("DefaultAttribute/GE_SetMaxHealth"),
        SetDamageScaleGE = GE.Load("DefaultAttribute/GE_SetDamageScale"),
        UpgradeSkipGE = GE.Load("Common/GE_UpgradeSkip"),
        UpgradeExcludeGE = GE.Load("Common/GE_UpgradeExclude"),
        UpgradeRefreshGE = GE.Load("Common/GE_UpgradeRefresh"),
        SetEnemyHealthBonusGE = GE.Load("EnemiesStrength/GE_SetEnemyHealthBonus"),
        SetEnemyAttackBonusGE = GE.Load("EnemiesStrength/GE_SetEnemyAttackBonus"),
        SetEnemySpawnBonusGE = GE.Load("EnemiesStrength/GE_SetEnemySpawnBonus"),
        SetEnemyMoveSpeedBonusGE = GE.Load("EnemiesStrength/GE_SetEnemyMoveSpeedBonus"),
        SetEnemyExpBonusGE = GE.Load("EnemiesStrength/GE_SetEnemyExpBonus"),
        SetEnemyDamageReceivedGE = GE.Load("EnemiesStrength/GE_SetEnemyDamageReceived"),
        KnockBackGA = GA.Load("GA_BeHitBack"),
        GA_Overheating = GA.Load("GA_Overheating"),
        EvaluatedModify = Computations.Load(Computations.Caller),

        MainSoundMix = mixer,
        MainSoundClass = mixer.Master,
        MusicClass = mixer.Group("Music"),
        SfxClass = mixer.Group("Sfx"),
        btnClick = SoundLibrary.Clip("btnClick"),

        Blood_Decal_Data = Assets.Require<Blood_Decal_Data>(nameof(Blood_Decal_Data)),
        MI_Overlay_Freeze = new Material("MI_Overlay_Freeze").With(ValueNames.Freeze, 1),
    };
}
