/*
 * Holds the settings, gameplay effects, abilities, sounds and materials that game code reads
 * through one shared object. Callers reach it with Get, which asks BPFL_GameData2 on each call and
 * keeps no copy here. Plain values have usable defaults, while the references start as null and
 * must be filled in before anything reads them.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;

namespace Vorhaven.Game.Framework;

/// <summary>Where enemies that appear "Around" the player are spawned.</summary>
public enum EEnemySpawnMode { Circle, Edge }

/// <summary>The values and assets that the whole game shares. The content sets the references; nothing changes them later.</summary>
public partial class VHGameData
{
    public string Version = "0.0.0";
    public bool bSkipStartAnim = true;
    public bool bSkipFeverMode;
    public bool bUseInputRemap;
    public int PatchVersion;
    /// <summary>
    /// Circle applies unless the content says otherwise, because it is the first member of the enum
    /// and so its zero value.
    /// </summary>
    public EEnemySpawnMode EnemySpawnMode;

    /// <summary>At or below this frame rate, enemies spawn only while fewer than <see cref="EnemyAmountProtect"/> are alive.</summary>
    public int FrameProtect = 30;

    /// <summary>
    /// The limit is exclusive: at a low frame rate 63 living enemies still allow a spawn, and 64
    /// don't.
    /// </summary>
    public int EnemyAmountProtect = 64;
    public Color UIMainColor;

    /// <summary>
    /// The null! on this and similar fields only silences the compiler. A reference left unset
    /// shows up as a null at its first use, not at load.
    /// </summary>
    public GameplayEffectSO DamageGE = null!;
    public GameplayEffectSO GE_DamageImmune = null!;
    public GameplayEffectSO AddExpGE = null!;
    public GameplayEffectSO MightGE = null!;
    public GameplayEffectSO AddGold = null!;
    public GameplayEffectSO AddHealth = null!;
    public GameplayEffectSO SetMaxHealthGE = null!;
    public GameplayEffectSO SetDamageScaleGE = null!;
    public GameplayEffectSO UpgradeSkipGE = null!;
    public GameplayEffectSO UpgradeExcludeGE = null!;
    public GameplayEffectSO UpgradeRefreshGE = null!;
    public GameplayEffectSO SetEnemyHealthBonusGE = null!;
    public GameplayEffectSO SetEnemyAttackBonusGE = null!;
    public GameplayEffectSO SetEnemySpawnBonusGE = null!;
    public GameplayEffectSO SetEnemyMoveSpeedBonusGE = null!;
    public GameplayEffectSO SetEnemyExpBonusGE = null!;
    public GameplayEffectSO SetEnemyDamageReceivedGE = null!;

    public AbilitySO KnockBackGA = null!;
    /// <summary>
    /// May stay null, unlike its neighbours, so readers have to check it.
    /// </summary>
    public AbilitySO? GA_Fire;
    public AbilitySO GA_Overheating = null!;
    public ModifierComputationSO EvaluatedModify = null!;

    public AudioMixer MainSoundMix = null!;
    public AudioGroup MainSoundClass = null!;
    public AudioGroup MusicClass = null!;
    public AudioGroup SfxClass = null!;
    public AudioClip btnClick = null!;

    public Blood_Decal_Data? Blood_Decal_Data;
    public Material MI_Overlay_Freeze = null!;

    public static VHGameData Get() => BPFL_GameData2.GetGameData();
}
