using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Battle;

/// <summary>The materials that all blood decals share, one for each shape, in the colour of the blood setting.</summary>
public sealed class Blood_Decal_Data
{
    private static List<Material>? mat_list;

    public List<Stamp> list = [];
    public Material mat = new();
    public Color green_color, red_color;

    static Blood_Decal_Data() => ProcessState.OnReset(() => mat_list = null);

    public Material GetMat() => Rng.Pick(mat_list ??= Materials());

    /// <summary>Decals that exist already keep their colour.</summary>
    public void SetBloodColor()
    {
        if (mat_list is not null)
            mat_list = Materials();
    }

    private List<Material> Materials() => list.ConvertAll(shape =>
    {
        var material = mat.Copy().With(ValueNames.BaseColor, UVHGameSetting.Instance.GetBloodMode() != 0 ? green_color : red_color);
        material.SetTexture(ValueNames.Stamp, shape);
        return material;
    });
}

/// <summary>A stain on the ground. The effect manager moves it instead of releasing it.</summary>
public sealed class BP_Blood_Decal : Vfx
{
    protected override void OnCreate() => SceneObject.GetInChildren<Decal>()?.Material = VHGameData.Get().Blood_Decal_Data?.GetMat();
}
