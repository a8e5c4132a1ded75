using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A ring of lances that point outwards, and keep their bearings while the hero turns.</summary>
public class BP_IceLanceManager : BP_BitHasItems
{
    /// <summary>Counts the changes of area and the evolution.</summary>
    public int StrengthLevel;

    public override void Initialize()
    {
        base.Initialize();
        CategoryTag.Tags.Add("IceLance");
        StrengthLevel = 0;
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Watch(AttributeSet.Area, _ => Strengthen());
    }

    public override void OnEvolution()
    {
        base.OnEvolution();
        Strengthen();
    }

    public override void CreateItems(int Amount)
    {
        base.CreateItems(Amount);
        int offset = Amount switch { 2 => 90, 3 => 180, 4 => 45, _ => 0 };
        for (int i = 1; i <= Amount; i++)
        {
            float angle = 360 / Amount * i + offset;
            var place = BPFL_Location.GetCircleLocation(Vector3.Zero, 1, angle);
            CreateItem(place, Rotations.FromYaw(-angle), 0, root, lance => ((BP_IceLance)lance).StrengthLevel = StrengthLevel);
        }
    }

    // Before firing too, or the lances would sweep where the hero has turned them in this frame.
    public override void Tick(float DeltaSeconds)
    {
        SceneObject.Rotation = Quaternion.Identity;
        base.Tick(DeltaSeconds);
    }

    protected override void OnLateFrame() => SceneObject.Rotation = Quaternion.Identity;

    private void Strengthen()
    {
        StrengthLevel++;
        foreach (BP_IceLance lance in Items)
            lance.StrengthLevel = StrengthLevel;
    }
}
