/*
 * Reads the energy from the player state's mecha set on each Tick rather than by events, and does
 * nothing while either is missing.
 */
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>The energy bar over a mecha.</summary>
public sealed class WBP_MechaWidget : HUDBind
{
    public Image EnergyBar = null!;
    public Label EnergyTxt = null!;
    public AMyPlayerState? ps;

    private int shownEnergy = -1;

    public void SetOwnerPlayerState(AMyPlayerState? state) => ps = state;

    public override void Tick(float delta)
    {
        base.Tick(delta);
        if (ps?.GetActorComponent<UMechaSet>() is not { } mecha)
            return;
        float energy = mecha.GetValue(mecha.Energy);
        EnergyBar.FillAmount = energy / UMechaSet.MaxEnergy;
        // The bar moves with each fraction, but the text is rebuilt only when the whole number
        // changes: 57.8 to 57.2 leaves it alone.
        if ((int)energy == shownEnergy)
            return;
        shownEnergy = (int)energy;
        EnergyTxt.Text = $"{shownEnergy}/{UMechaSet.MaxEnergy}";
    }
}
