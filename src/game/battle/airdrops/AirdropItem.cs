using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>A crate or beacon, which takes its colour and its contents from a row of the airdrop table.</summary>
public abstract class AirdropItem : BP_InteractiveItemBase
{
    public string Tips = "";
    /// <summary>The parts of the model that shine in the row's colour.</summary>
    public Renderer? Lamps;

    public virtual void InitAirdrop(FAirdropData data)
    {
        ID = data.ID;
        SetColor(Util.HexToColor(data.Color));
        GEClass = UBPFL_Asset.LoadGEClass(data.GE);
        GAClass = UBPFL_Asset.LoadGAClass(data.GA);
        Magnitude = data.Magnitude;
        GALevel = (int)data.GALevel;
        Tag = data.Tag;
        Tips = data.Tips;
    }

    public virtual void SetColor(Color colour)
    {
        Lamps?.Values.SetColor(ValueNames.BaseColor, colour);
        foreach (var emitter in SceneObject.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            emitter.SceneObject.SetActive(true);
            emitter.Color = colour;
        }
    }

    protected void ReportUse() => UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.Use.Airdrop, 1, ID);
}
