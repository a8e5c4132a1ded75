namespace Vorhaven.Game.UI;

/// <summary>The game events of the battle and the home scene.</summary>
public sealed class TEvent : TTable
{
    public readonly TPool Pool = new();
    public readonly TCooldown Cooldown = new();
    public readonly TData Data = new();
    public readonly TDropship Dropship = new();
    public readonly TGA GA = new();
    public readonly TPlayEffect PlayEffect = new();
    public readonly TSurvivorMode SurvivorMode = new();
    public readonly TScene Scene = new();
    public readonly TLandingPod LandingPod = new();
    public readonly TMusic Music = new();
    public readonly TAny CreateAirdrop = new(), GameStart = new(), GameEnd = new(), ShowDialog = new(), ShowTips = new();
    public readonly TAny HideTips = new(), SpawnExp = new(), DestroyExp = new(), HeroDeath = new(), TimeOut = new();
    public readonly TAny HeroInited = new();
    public readonly TSkillCooldown OverloadDuration = new(), OverloadCD = new();

    public sealed class TPool : TTable
    {
        public readonly TDamageText DamageText = new();
        public readonly TPopText PopText = new();
        public readonly TAny BloodDecal = new(), DamageTextRecovery = new();

        /// <summary>Raised with <c>DoEvent</c> once filled.</summary>
        public sealed class TDamageText : TTable
        {
            public readonly TAny Location = new(), Type = new();
            public readonly TNumber Damage = new();
        }

        public sealed class TPopText : TTable
        {
            public readonly TAny Location = new(), Type = new();
            public readonly TString Text = new();
        }
    }

    public sealed class TCooldown : TTable
    {
        public readonly TSkillCooldown Dash = new();
    }

    /// <summary>Raised with <c>DoEvent</c> once filled; <c>Float</c> is in seconds.</summary>
    public sealed class TSkillCooldown : TTable
    {
        public readonly TNumber PlayerIndex = new(), Float = new();
    }

    public sealed class TData : TTable
    {
        public readonly TString SelectWeapon = new();
    }

    public sealed class TDropship : TTable
    {
        public readonly TAny Landing = new(), Flyaway = new(), DoorOpened = new();
    }

    public sealed class TGA : TTable
    {
        public readonly TAny Notify = new();
    }

    public sealed class TPlayEffect : TTable
    {
        public readonly TAny LCA = new(), RadialBlur = new(), Vignette = new();
    }

    public sealed class TSurvivorMode : TTable
    {
        public readonly TAny CountdownTimeChange = new();
    }

    public sealed class TScene : TTable
    {
        public readonly TAny OpenDoor = new();
    }

    public sealed class TLandingPod : TTable
    {
        public readonly TAny Land = new();
    }

    public sealed class TMusic : TTable
    {
        public readonly TAny BossDie = new(), Victory = new();
    }
}
