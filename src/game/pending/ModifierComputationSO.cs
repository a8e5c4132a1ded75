/*
 * A class without members, so it defines no computation itself.
 */
namespace Vorhaven.Game.Abilities;

public class ModifierComputationSO;
