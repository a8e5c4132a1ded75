using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

/// <summary>A stand that shows one bit or airdrop at a time.</summary>
public class BP_BitModel : AActor
{
    /// <summary>The folder of its models.</summary>
    public string Type = "BitsModel";

    public SceneObject? goBit;

    public void LoadModel(string key)
    {
        HideModel();
        goBit = Assets.Load<Template>($"Prefabs/HomeModel/{Type}/BP_Model{key}")?.Instantiate(SceneObject);
    }

    public void HideModel()
    {
        goBit?.DestroyNow();
        goBit = null;
    }
}
