/*
 * Fills the row of bit slots and sweeps their cooldowns. UpdateBits pairs each unlocked bit with
 * its actor under the hero and keeps the pairs in listBitInfo; TickBits counts them down, and a
 * launch restarts the count through OnLaunched. While an unlocked bit has no actor, needUpdateBits
 * has the row rebuilt on the next tick.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

public sealed partial class WBP_EquipmentInfo
{
    /// <summary>A sweep this short would only flicker.</summary>
    private const float LongestUnshownCooldown = 0.5f;

    private readonly List<BitInfo> listBitInfo = [];
    private bool needUpdateBits;

    public void UpdateBits()
    {
        if (UpgradeSystem is null || Hero is not { } hero)
            return;
        // Lowered before the loop, because Follow may raise it again.
        needUpdateBits = false;
        listBitInfo.Clear();

        var unlocked = UpgradeSystem.UnlockedBits;
        var actors = hero.SceneObject.GetAllInChildren<ABitBase>(includeInactive: true);
        // A negative limit gives one slot per unlocked bit. With a limit of 4 and 2 bits unlocked,
        // the last two slots are blank.
        Info.Bits.Count = UpgradeSystem.MaxBitAmount < 0 ? unlocked.Count : UpgradeSystem.MaxBitAmount;
        for (int i = 0; i < Info.Bits.Count; i++)
        {
            var slot = Info.Bits[i];
            string? bitID = i < unlocked.Count ? unlocked[i] : null;
            slot.Icon.Value = bitID is null ? "" : $"Icon/Bits/T_{bitID}.PNG";
            slot.Level.Value = bitID is null ? 0 : Upgrades(bitID).Count;
            slot.Percent.Value = 0f;
            BindTooltip(slot.PointerEnter, slot.PointerExit, bitID is null ? [] : [bitID]);
            if (bitID is not null)
                Follow(actors.Find(actor => actor.WeaponID == bitID), slot);
        }
    }

    /// <summary>
    /// The share still to wait: 0.5 seconds left of 2 gives 0.25. The test keeps a missing or zero
    /// cooldown from dividing by zero.
    /// </summary>
    public void SetCD(BitInfo info) => info.Slot.Percent.Value = info.Cooldown > 0 ? info.Bit.CDTimeUI / info.Cooldown : 0f;

    private void Follow(ABitBase? actor, TWBP_EquipmentInfo.TBitItem slot)
    {
        if (actor is null)
        {
            needUpdateBits = true;
            return;
        }

        var info = new BitInfo(actor, slot);
        listBitInfo.Add(info);
        // Assigned rather than added, so a rebuilt row replaces the callback that wrote to the old
        // slot.
        actor.OnLaunched = () =>
        {
            actor.CDTimeUI = info.Cooldown > LongestUnshownCooldown ? info.Cooldown : 0;
            SetCD(info);
        };
    }

    private void TickBits(float delta)
    {
        if (needUpdateBits)
            UpdateBits();
        foreach (var info in listBitInfo)
        {
            if (!info.Bit.Exists() || info.Bit.CDTimeUI <= 0)
                continue;
            info.Bit.CDTimeUI = MathF.Max(0, info.Bit.CDTimeUI - delta);
            SetCD(info);
        }
    }

    /// <summary>A bit and the slot that shows it.</summary>
    public sealed record BitInfo(ABitBase Bit, TWBP_EquipmentInfo.TBitItem Slot)
    {
        public float Cooldown => Bit.GetActorComponent<UWeaponSet>() is { } set ? set.GetValue(set.Cooldown) : 0;
    }
}
