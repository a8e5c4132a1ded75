using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class UVHEnemyComponent : UActorComponent;
