using Vorhaven.Engine;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <summary>Bits are carried by a hero, and what they carry or place is owned by the bit that its template is named after.</summary>
public sealed class BitStage : TemplateStage
{
    private Battlefield field = null!;
    private string itemName = "";
    private ABitBase? bit;

    public override bool Accepts(string path, SceneObject sample)
    {
        itemName = sample.Get<ItemBase>() is null ? "" : sample.Name;
        return path.StartsWith($"Prefabs/{BitFolder.Name}/") && sample.Get<Vfx>() is null;
    }

    public override void Enter()
    {
        Battlefield.Prepare("Jungle", 0);
        field = Battlefield.Enter().Run(0.1f);
        if (ConfigManager.Instance.BitInfoTable.list.Find(info => itemName.StartsWith("BP_" + info.ID)) is { } owner)
            bit = field.Take("Give" + owner.ID).Hero.SceneObject.GetAllInChildren<ABitBase>(includeInactive: true).Single();
    }

    public override void SetUp(SceneObject instance)
    {
        var actor = instance.Require<AActor>();
        actor.instigator = field.Hero;
        if (actor is ItemBase)
            actor.owner = bit;
    }
}
