
/*
 * Kinds of scene item, numbered from 0 in this order, so inserting one shifts the values after it.
 */
namespace Vorhaven.Game.Battle;

public enum ESceneItemType { Crystal, Airdrop, SuperCore, SuperCrystalG, DropShip, LandingPod, Question, MissionTarget }
