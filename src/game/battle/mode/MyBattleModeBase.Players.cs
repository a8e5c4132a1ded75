/*
 * Puts the player on the field and keeps the lists of heroes and controllers. SetUpField calls
 * CreatePlayers, which spawns a hero from the pool in the selected armor and makes it the camera's
 * target. PlayerCenterLocation averages the heroes listed.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Battle;

public partial class MyBattleModeBase
{
    public const string PlayerStartName = "PlayerStart";

    /// <summary>On the ground; the origin when there are no players.</summary>
    public Vector3 PlayerCenterLocation()
    {
        var sum = Vector3.Zero;
        foreach (var hero in Players)
            sum += hero.GetActorLocation().Flat();
        // Heroes at X 2 and X 6 give 4. The divisor is at least 1, so an empty list yields zero
        // instead of a division by zero.
        return sum / Math.Max(1, Players.Count);
    }

    private void CreatePlayers()
    {
        var start = SceneObject.FindInWorld(PlayerStartName);
        CreatePlayer(0, start?.Position ?? Vector3.Zero);
        start?.Destroy();
    }

    private void CreatePlayer(int controllerIndex, Vector3 position)
    {
        string armorID = UEquipmentSystem.Instance.GetSelectedConfig(controllerIndex).PowerArmorID;
        var spawned = CharacterPool.Spawn("Player", character =>
        {
            character.SetActorLocation(position);
            ((BP_HeroBase)character).PowerArmor = UPowerArmorSystem.Instance.GetPowerArmor(armorID);
        });
        if (spawned is not BP_HeroBase hero)
        {
            Log.Error("The battle scene has no pool for \"Player\".");
            return;
        }

        var controller = hero.SceneObject.Require<BP_VHPlayerController>();
        // Taken before the Add below, so the index equals the controller's place in the list,
        // starting at 0.
        controller.PlayerIdx = PlayersControllers.Count;
        PlayersControllers.Add(controller);
        Players.Add(hero);
        BPFL_GameData2.SetPlayer(hero);
        VirtualCamera.ins?.SetTarget(hero.SceneObject);
    }
}
