namespace Vorhaven.Content.Abilities;

/// <summary>The chips that every new game owns. Each only grants the tag that its feature asks for.</summary>
public sealed class BaseChipEffects : IContentPack
{
    public void Register()
    {
        GE.State("Chips/GE_MoveControlSystem", Tags.Chips.Tag.MoveControl);
        GE.State("Chips/GE_ShootingPermit", Tags.Chips.Tag.ShootingPermit);
        GE.State("Chips/GE_HUDDisplay", Tags.Chips.Tag.HUDDisplay);
        GE.State("Chips/GE_RadarSystem", Tags.Chips.Tag.Radar);
        GE.State("Chips/GE_DamageMeasurement", Tags.Chips.Tag.DamageMeasurement);
        GE.State("Chips/GE_AutoAim", Tags.Chips.Tag.AutoAim);
    }
}
