using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Throws a star of blades that fly out and come back.</summary>
public class BP_ElectromagneticBlade : ABitBase
{
    /// <summary>Where the blades start and return to.</summary>
    public SceneObject root = null!;

    public AudioClip? Arrow_Flying_Past_1_Cue;

    /// <summary>Degrees by which the present burst is turned: every other one fills the gaps of the last.</summary>
    public int Offset;

    private int Count => (int)Stat(AttributeSet.Amount);

    public override void Initialize()
    {
        base.Initialize();
        AutoOpenFire.Radius = 18;
        CategoryTag.Tags.Add("ElectromagneticBlade");
    }

    public void Spawn()
    {
        UpdareOffset();
        SpawnOneTime();
    }

    public void UpdareOffset() => Offset = Offset != 0 || Count < 1 ? 0 : 180 / Count;

    public void SpawnOneTime()
    {
        for (int i = 0; i < Count; i++)
            Throw(Offset + 360 / Count * i);
        if (Count > 0)
            SoundManager.PlaySound(Arrow_Flying_Past_1_Cue, GetActorLocation(), volume: 0.75f, pitch: 1.6f);
    }

    private void Throw(float yaw) => BitFolder.Spawn<BP_ElectromagneticBladeItem>("BP_ElectromagneticBladeItem", this, blade =>
    {
        blade.TeleportTo(root.Position, Rotations.FromYaw(yaw));
        blade.Radius = Stat(AttributeSet.Area);
        blade.bEvolutioned = false;
        if (bEvolved)
            blade.Evolution();
    });
}
