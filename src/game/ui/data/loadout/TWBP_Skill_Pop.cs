/*
 * Holds the nodes of a skill pop-up: five entries of one shape, each with its own lock state and
 * lock text, plus Close.
 */
namespace Vorhaven.Game.UI;

/// <summary>The skill pop-ups of armours and mechas.</summary>
public sealed class TWBP_Skill_Pop : TTable
{
    public readonly TSkillInfo SkillInfo = new(), Skill0 = new(), Skill1 = new(), Skill2 = new(), Skill3 = new();
    public readonly TAny Close = new();

    public sealed class TSkillInfo : TTable
    {
        public readonly TString Name = new(), Desc = new(), Icon = new(), LockText = new();
        public readonly TBool Locked = new();
    }
}
