using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Abilities;

public sealed class GA_LevelUp_BPSO : VHGameplayAbilitySO<GA_LevelUp_BP>
{
    public AudioClip? upgradeSound;
}

/// <summary>Celebrates a level-up and offers the pending picks. Levels gained meanwhile are offered right after.</summary>
public sealed class GA_LevelUp_BP : ChoiceAbility
{
    private const int AutomaticOffers = 4;

    private AttributeSO LevelSet_UpgradeAmount = null!;
    private int levelCount;

    // Activated once by a chest, the ability is over while its timers run, and a real level-up can start it again.
    // The later run then offers the picks of both.
    private int latestRun;

    private float PendingPicks => OwnerSystem.AttributeSystem.GetCurrentValue(LevelSet_UpgradeAmount);

    public override void InitAbility(AbilitySystemBehaviour owner, AbilitySO ability)
    {
        base.InitAbility(owner, ability);
        LevelSet_UpgradeAmount = AttributesLibrary.GetAttribute("LevelSet.UpgradeAmount");
    }

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        var position = Hero.GetActorLocation();
        SoundManager.PlaySound(((GA_LevelUp_BPSO)Asset).upgradeSound, position, 0.75f, 1);
        VfxPool.SpawnAsync("Effects/Heros", "PS_LevelUp", aura => aura.SetActorLocation(position + new Vector3(0, 0.5f, 0)));

        int run = ++latestRun;
        if (Hero.bIsDied)
            EndAbility();
        else
            TimerManager.Delay(PresentationSeconds, () => Offer(run));
    }

    private void Offer(int run)
    {
        if (run != latestRun)
            return;
        SendEvent();
        if (Hero.CheckAutoChip("Chips.Tag.AutoUpgrade"))
            OnFinished(run, AutoSelect());
        else
            WhenFree(() => DoUpgrade(run));
    }

    private void DoUpgrade(int run)
    {
        if (run != latestRun)
            return;
        float picks = PendingPicks;
        if (picks > 0)
            RunningBattle!.ShowUpgradePanel(picks, Hero, () => OnFinished(run, picks));
        else
            OnFinished(run, 0);
    }

    /// <summary>Takes the first offer for every whole pick, and answers how many picks that used.</summary>
    private int AutoSelect()
    {
        int picks = Math.Max(0, (int)PendingPicks);
        for (int i = 0; i < picks; i++)
        {
            if (Hero.UpgradeSystem.GetUpgrades(AutomaticOffers, true, true) is [var first, ..])
                Hero.UpgradeSystem.ApplyUpgrade(first.ID);
        }
        return picks;
    }

    private void OnFinished(int run, float picksOffered)
    {
        // Only what was offered is taken off: the experience for a skipped pick may just have earned another.
        UBPFL_GAS.ApplyGEToSelf(Hero, UBPFL_Asset.LoadGEClass("Common/GE_LevelUpFinish"), -picksOffered);
        if (run != latestRun)
            return;
        EndAbility();
        if (PendingPicks >= 1 && CanStillChoose)
            TryActiveAbility();
    }

    private void SendEvent()
    {
        if (Hero != BPFL_Player.GetPlayer1())
            return;
        UBPFL_DataEvent.SendDataEvent(Data.DataEvent.Battle.LevelUp, PendingPicks, []);

        int level = BPFL_Player.PlayerAverageLevel();
        if (UMapManager.Instance.CurrentLevelIsEndless() || level <= levelCount)
            return;
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Result.LevelCount, level - levelCount);
        levelCount = level;
    }
}
