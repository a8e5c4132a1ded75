namespace Vorhaven.Game.Battle;

/// <summary>The kinds of radar marker.</summary>
public enum ESceneItemType { Crystal, Airdrop, SuperCore, SuperCrystalG, DropShip, LandingPod, Question, MissionTarget }
