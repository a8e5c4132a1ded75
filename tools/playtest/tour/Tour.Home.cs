/*
 * Drives the hub by widget name in three passes: a fresh career in NewHome, an arranged late one
 * in LateHome, and the mission page by rank in TopRank. Every step must leave on top the screen
 * that the next click expects, so the order of clicks, Escapes and answered dialogs matters.
 * NewHome steps back out of the launch screen, while LateHome ends by launching, because Walk goes
 * on to LateBattle. State is changed directly only where a click depends on it, as with funds,
 * finished missions or fitted chips.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.Screens;
using Vorhaven.Game.UI;
using static Vorhaven.Playtest.UserInput;

namespace Vorhaven.Playtest;

// The hub: what a new career may not do yet, and all that a late one may.
public sealed partial class Tour
{
    private const string LateArea = "Lava";
    /// <summary>
    /// Area reads the late area up to LateLevel + 1, which is 8, and Launch then picks that same
    /// level.
    /// </summary>
    private const int LateLevel = 7, LateRank = 54;

    private static readonly string[] Systems = ["PowerArmor", "Weapon", "Bit", "Airdrop", "Mecha"];

    /// <summary>
    /// Looked up afresh on each use. The cast fails unless the hub itself is on top, so close any
    /// dialog first.
    /// </summary>
    private static SceneObject FirstOffer => RowsOf(((WBP_HomeUI)UIManager.Top!).Store)[0];

    private void NewHome()
    {
        Await<WBP_HomeUI>();
        Stop("equipment");
        Click("MechaSystem");
        Dialog("equipment-locked");
        Visit("chips", "ChipTab");
        Click("BuyCapacity");
        Dialog("capacity-locked");
        Visit("missions", "MissionTab");
        Click("Bribe");
        Dialog("bribe", "Cancel");
        RankUp();
        Visit("store", "Store");
        // With no funds the first offer leads to the shortage dialog; LateHome clicks the same
        // offer with a fortune and gets to buy it.
        SetFunds(0);
        Click(FirstOffer);
        Dialog("shortage");
        Click("Close");

        Visit("map", "MapTab");
        Click("Desert");
        Dialog("area-locked");
        Visit("area", "Jungle");
        // The numbers are parts of widget names: "-1" clicks "Jungle -1" and is read as
        // "level-1-locked".
        foreach (string level in (string[])["3", "8", "-1"])
        {
            Click($"Jungle {level}");
            Dialog($"level{level}-locked");
        }

        Visit("launch", "Start");
        // One Escape leaves the launch screen, the second the area, so that BackToTitle starts
        // from the hub.
        Escape();
        Escape();
    }

    private void LateHome()
    {
        // Continue runs this before it saves and loads, so the hub opens with the late career
        // already in place.
        Continue(() =>
        {
            Career.ReadyFor(LateArea, LateLevel, LateRank);
            UVHGameSetting.Instance.SetPowerUpShowTips(true);
        });
        Stop("equipment");
        foreach (string system in Systems)
            Collection(system);
        Chips();
        Missions();

        Visit("store", "Store");
        Click(FirstOffer);
        Dialog("store-buy");
        Stop("store-owned");
        Click("Close");
        Visit("map", "MapTab");
        Visit("statistics", "Statistics");
        Click("Close");
        // The late area is left out here and visited last, because Launch needs its screen still
        // open.
        foreach (string area in Each(UMapManager.Areas.Except([LateArea])))
        {
            Area(area);
            Escape();
        }

        Area(LateArea);
        Launch();
    }

    private void Collection(string system)
    {
        string name = system.ToLowerInvariant();
        Visit(name, system + "System");
        // Kept for the row loop below, where a system without skills only has its rows read.
        bool hasSkills = Shows("Skills");
        if (hasSkills)
        {
            Visit($"{name}-skills", "Skills");
            Click("Close");
        }

        if (Shows("PowerUp"))
        {
            Click("PowerUp");
            Dialog($"{name}-power-up");
        }

        foreach (var row in EachRow(Widget("Scroll")))
        {
            Click(row);
            Glance(name);
            if (!hasSkills)
                continue;
            Click("Skills");
            // Glance does not wait as Stop does, so the panel gets its time to settle here.
            Pause(SettleSeconds);
            Glance($"{name}-skills");
            Click("Close");
        }

        // Only a thorough run has clicked past the first row and has another one to show.
        if (thorough)
            Stop($"{name}-last");
        Escape();
    }

    private void Chips()
    {
        Visit("chips", "ChipTab");
        foreach (var row in EachRow(Widget("List")))
        {
            Click(row);
            Glance("chips");
        }

        Visit("chips-fitted", "Category1");
        Visit("chips-offensive", "Category2");
        Click("RemoveAll");
        Dialog("chips-remove", "Cancel");
        var pages = Widget("Configs").Children;
        Click(pages[1]);
        Dialog("chips-changed");
        // Configs count from 0, so this index is one past the last: with three configs it is
        // pages[3], the entry that asks for a new page.
        Click(pages[UChipSystem.Instance.GetConfigAmount()]);
        Dialog("chips-new-page", "Cancel");
        Click(pages[0]);
        Answer("Confirm");
        Press(PadButton.Y);
        Stop("chips-gamepad-menu");
        Click("Close");
    }

    private void Missions()
    {
        // Finished before the page opens, so that the list has an achievement to claim.
        UAchievementSystem.Instance.SortList()[0].ForceFinish();
        Visit("missions", "MissionTab");
        Click("Bribe");
        Dialog("bribe-refused");
        Visit("achievements", "Achievements");
        Visit("achievement-claimed", "List", "Item");
        Click("Confirm");
        // The row itself is not needed: EachRow scrolls on between rows, and that brings further
        // texts into view for Glance.
        foreach (var _ in EachRow(Widget("List")))
            Glance("achievements");
    }

    private void Area(string area)
    {
        Visit(area.ToLowerInvariant(), area);
        // Gives 1 to 8 in the late area and 1 to LevelsPerArea elsewhere, or just 1 when the tour
        // is not thorough. The two negative levels below are read either way, and -1 comes last
        // because Launch goes on from that selection.
        foreach (int level in Each(Enumerable.Range(1, area == LateArea ? LateLevel + 1 : UMapManager.LevelsPerArea)))
        {
            Click($"{area} {level}");
            Glance($"{area} {level}");
        }

        Click($"{area} -2");
        Glance($"{area} -2");
        Click($"{area} -1");
        Glance($"{area} -1");
    }

    private void Launch()
    {
        Visit("endless", "Help");
        Toast.Close();
        Visit("launch-endless", "Start");
        Escape();
        Click($"{LateArea} {LateLevel + 1}");
        // Copied first, so that a click which changes the children cannot break the enumeration.
        foreach (var challenge in Widget("Challenges").Children.ToList())
            Click(challenge);
        Stop("challenges");
        Visit("launch", "Start");
        foreach (string slot in (string[])["PowerArmor", "MainWeapon", "Mecha", "Chips"])
        {
            Visit($"launch-{slot.ToLowerInvariant()}", slot);
            foreach (var _ in EachRow(Widget().GetInChildren<ScrollView>()!.SceneObject))
                Glance($"launch-{slot.ToLowerInvariant()}");
            Click("Leave");
        }

        // Edits the active config's own list to bring up both warnings. Confirming the first leads
        // to the second, and cancelling that stays on the launch screen, where the chips are put
        // back before the launch that counts.
        var fitted = UChipSystem.Instance.GetActiveConfig().List;
        string[] vital = ["MoveControlSystem", UChipSystem.ShootingPermit];
        fitted.RemoveAll(vital.Contains);
        Click("Launch");
        Dialog("launch-cannot-move");
        Dialog("launch-cannot-shoot", "Cancel");
        fitted.AddRange(vital);
        Click("Launch");
    }

    /// <summary>The mission page of every rank, up to the last, which has no missions.</summary>
    private void TopRank()
    {
        Await<WBP_HomeUI>();
        Pause(SettleSeconds);
        // The appended rank makes sure that RankUp starts one below the top even when Each yields
        // only rank 0. If TopRank were 5, a thorough run would take 0, 1, 2, 3, 4, 4 and a short
        // one 0, 4.
        foreach (int rank in Each(Enumerable.Range(0, UMercenaryRankSystem.TopRank)).Append(UMercenaryRankSystem.TopRank - 1))
        {
            // The rank changes while another tab is open, so that the click on MissionTab shows
            // the page for the new rank.
            Click("MapTab");
            Career.AtRank(rank);
            Click("MissionTab");
            Glance($"missions-rank{rank}");
        }

        RankUp();
        Stop("missions");
    }

    /// <summary>
    /// Finishes all listed missions from the map tab, then opens the mission tab, which must bring
    /// up the promotion within Await's ten seconds. Confirming it leaves the mission page open.
    /// </summary>
    private void RankUp()
    {
        Click("MapTab");
        foreach (var mission in UChallengeMissionSystem.Instance.MissionList.Values)
            mission.ForceFinish();
        Click("MissionTab");
        Await<WBP_Mission_Upgrade>();
        Stop("promotion");
        Click("Confirm");
    }

    private static bool Shows(string name) => UIManager.Top!.SceneObject.Search(name, activeOnly: true) != null;
}
