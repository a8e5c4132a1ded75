using Vorhaven.Engine;
using Vorhaven.Engine.Input;

namespace Vorhaven.Game.Framework;

/// <summary>An instance of the game's action set, which its consumer enables and disables.</summary>
public sealed class PlayerControls() : ActionSet(Assets.Text(Resource) ?? throw new FileNotFoundException($"data/{Resource}.json is missing."))
{
    const string Resource = "PlayerControls";

    public InputAction GameScenes(string action) => this["GameScenes", action];

    public InputAction GamepadInputs(string action) => this["GamepadInputs", action];

    public InputAction AndroidInputs(string action) => this["AndroidInputs", action];
}
