using Vorhaven.Engine;

namespace Vorhaven.Game.Combat;

/// <summary>A spinning mortar that lobs incendiary grenades all around.</summary>
public class BP_Grenade : ABitBase
{
    private const float TurnSpeed = 360;

    /// <summary>The spinning body.</summary>
    public SceneObject Scene_ = null!;

    public override void Initialize()
    {
        base.Initialize();
        CategoryTag.Tags.Add("Grenade");
    }

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        Scene_.Turn(0, TurnSpeed * DeltaSeconds, 0);
    }

    public override void OnEvolution() => EvolvedLook.Shimmer(SceneObject);
}
