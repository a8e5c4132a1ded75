namespace Vorhaven.Game.UI;

/// <summary>The statistics channels that feed achievements, challenge missions and player statistics.</summary>
public sealed class TDataEvent : TTable
{
    public readonly TBattle Battle = new();
    public readonly TProgress Progress = new();
    public readonly TResult Result = new();
    public readonly TBattleShop BattleShop = new();
    public readonly TMission Mission = new();
    public readonly TEventMessage AddMoney = new(), AddCrystalG = new(), Consume = new();

    /// <summary>A sender fills both members and runs <c>DoEvent</c> on the message. Listeners must not keep the tag list.</summary>
    public sealed class TEventMessage : TTable
    {
        public readonly TNumber TargetValue = new();
        public readonly TAny TargetTags = new();
    }

    public sealed class TBattle : TTable
    {
        public readonly TCollect Collect = new();
        public readonly TFind Find = new();
        public readonly TPowerArmor PowerArmor = new();
        public readonly TUse Use = new();
        public readonly TEventMessage AeolianCore = new(), BitCount = new(), BuyTacticalSupply = new(), CauseDamage = new();
        public readonly TEventMessage CauseDamageToBoss = new(), CrystalEnergy = new(), EndlessContinue = new();
        public readonly TEventMessage Evolution = new(), FindCorpse = new(), Healing = new(), Hurt = new(), KillBoss = new();
        public readonly TEventMessage KillEnemy = new(), LevelUp = new(), Move = new(), Revival = new(), SpawnEnemy = new();
        public readonly TEventMessage SurviveTime = new(), TimeOut = new(), Upgrade = new();

        public sealed class TCollect : TTable
        {
            public readonly TEventMessage CrystalG = new(), Money = new();
        }

        public sealed class TFind : TTable
        {
            public readonly TEventMessage Corpse = new(), TreasureChest = new();
        }

        public sealed class TPowerArmor : TTable
        {
            public readonly TEventMessage AeolianCore = new(), CrystalEnergy = new();
        }

        public sealed class TUse : TTable
        {
            public readonly TEventMessage Airdrop = new(), Dash = new(), Mecha = new(), Skill = new(), SuperCore = new();
        }
    }

    public sealed class TProgress : TTable
    {
        public readonly TEventMessage Area = new(), Chip = new(), Equipment = new(), Map = new(), MercenaryRank = new();
    }

    public sealed class TResult : TTable
    {
        public readonly TEventMessage BitCount = new(), CollectCount = new(), EvolutionCount = new(), FullHealth = new();
        public readonly TEventMessage HurtCount = new(), KillCount = new(), LevelCount = new(), NoHurt = new();
        public readonly TEventMessage RevivalCount = new(), Score = new();
    }

    public sealed class TBattleShop : TTable
    {
        public readonly TEventMessage Buy = new(), Refresh = new();
    }

    public sealed class TMission : TTable
    {
        public readonly TEventMessage Finish = new(), FinishChallenge = new(), FinishMainMission = new(), Start = new();
    }
}
