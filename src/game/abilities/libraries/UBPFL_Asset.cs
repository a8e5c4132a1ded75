using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>Loads ability and effect assets by the paths that the tables give. "None" and the empty path are no asset.</summary>
public static class UBPFL_Asset
{
    public const string AbilityFolder = "AbilitySystem/Abilities/";
    public const string EffectFolder = "AbilitySystem/GameplayEffect/";
    public const string ModifierFolder = "AbilitySystem/Modifier/";

    public static VHGameplayAbilitySO? LoadGAClass(string? Path) =>
        Load<VHGameplayAbilitySO>(AbilityFolder, Path, nameof(LoadGAClass));

    public static GameplayEffectSO? LoadGEClass(string? Path) => Load<GameplayEffectSO>(EffectFolder, Path, nameof(LoadGEClass));

    private static T? Load<T>(string folder, string? path, string caller) where T : class
    {
        if (Util.IsNone(path))
            return null;
        var asset = Assets.Load<T>(folder + path);
        if (asset == null)
            Log.Error($"{caller} Null : {path}");
        return asset;
    }
}
