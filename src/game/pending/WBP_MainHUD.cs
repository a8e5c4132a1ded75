/*
 * The main HUD type, which adds no members to UIBase.
 */
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

public class WBP_MainHUD : UIBase;
