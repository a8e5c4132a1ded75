/*
 * Declares a flame brazier and a grenade mortar, whose launchers sit on the bit itself and are
 * fired through BitFire.Launchers, so neither has an item template.
 */
using Vorhaven.Content.Effects;
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Game.Combat;
using Vorhaven.Content.Combat;
using static Vorhaven.Content.Bits.BitKit;

namespace Vorhaven.Content.Bits;

/// <summary>The bits that leave burning ground.</summary>
public sealed class FireBits : IContentPack
{
    public void Register()
    {
        Add("FlameSpin", Symbols.Flame, FxColors.Fire, FireModels.Brazier).Carrier(BitFire.Launchers, () => Body(new BP_FlameSpin(),
            Hover(3, Swap(body: Look("FlameSpin")), Fx.Fire().Scaled(0.25f)),
            Armory.Shooter("BP_BulletFlameSpin").At(0, 0.5f, 0.6f).With(Armory.Report("Fire_Ignite", FxColors.Fire))));

        Add("Grenade", Symbols.Grenade, Color.Hex(0xB8D060), FireModels.Mortar).Carrier(BitFire.Launchers, () =>
        {
            // The launcher takes its tilt from the constant of the mortar model, so shots leave
            // along the drawn barrel; the minus sign points it upwards.
            var launcher = Armory.Shooter("BP_BulletGrenade").At(0, 0.4f, 0.4f).Turned(pitch: -FireModels.MortarElevation);
            var turret = Fx.Group("Turret", Look("Grenade"), launcher.With(Armory.Report("Gun_Grenade", FxColors.Gunfire)));
            var bit = new BP_Grenade { Scene_ = turret };
            // The launcher sits inside the turret and not directly under the bit, so its parent is
            // set by hand. The order is fixed: the bit needs the finished turret, and the launcher
            // needs the bit.
            launcher.Require<USC_LauncherBase>().parent = bit;
            return Body(bit, Hover(4, turret));
        });
    }
}
