using Vorhaven.Engine;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Scenes;

/// <summary>The pools that a scene starts with. Each is declared beside its template, with <see cref="PooledTemplate.Preset"/>.</summary>
public static class PoolPresets
{
    public const string EveryScene = "*";

    private sealed record Preset(Template Template, Func<Component> NewPool, bool IsWidget, bool IsPickup);

    /// <param name="path">The template's whole path, for one that was not registered through <see cref="Pooled"/>.</param>
    public static void Declare(string scene, string path) => Assets.Register(Folder(scene) + path, () =>
    {
        var template = Assets.Require<Template>(path);
        var actor = template.Build().Components.OfType<AActor>().FirstOrDefault(IsPooled)
            ?? throw new InvalidOperationException($"The preset \"{path}\" has no pooled actor on its root.");
        return new Preset(template, PoolMaker(actor, template)!, actor is HUDBind or ItemUI, actor is ICanPickUp);
    });

    /// <summary>
    /// The pools of world objects, each on an object named after its template. Those of pickups are together under
    /// <see cref="PoolRoot.Pickups"/>, where the gem grid finds the gems again.
    /// </summary>
    public static IEnumerable<SceneObject> World(string scene)
    {
        var world = Of(scene).Where(preset => !preset.IsWidget).ToList();
        return world.Where(preset => !preset.IsPickup).Select(Holder)
            .Append(new SceneObject(PoolRoot.Pickups).With(world.Where(preset => preset.IsPickup).Select(Holder)));

        static SceneObject Holder(Preset preset) => new SceneObject(preset.Template.Name + "Pool").With(preset.NewPool());
    }

    /// <summary>The pools of screen widgets. Put them on an object that fills the canvas: it becomes the widgets' parent.</summary>
    public static Component[] Widgets(string scene) => [.. Of(scene).Where(preset => preset.IsWidget).Select(preset => preset.NewPool())];

    /// <summary>The templates that can be spawned by name alone from the start of a scene.</summary>
    public static IEnumerable<string> Names(string scene) => Of(scene).Select(preset => preset.Template.Name);

    /// <summary>Makes pools of the kind that serves an actor; null for an actor that is not pooled.</summary>
    public static Func<Component>? PoolMaker(AActor actor, Template? template) => actor switch
    {
        Vfx => () => new VfxPool { templateObject = template },
        Sfx => () => new SfxPool { templateObject = template },
        ItemBase => () => new ItemPool { templateObject = template },
        Enemy => () => new EnemyPool { templateObject = template },
        ACharacter => () => new CharacterPool { templateObject = template },
        ABulletBase => () => new BulletPool { templateObject = template },
        AWeaponBase => () => new WeaponPool { templateObject = template },
        HUDBind => () => new HUDBindPool { templateObject = template },
        ItemUI => () => new ItemUIPool { templateObject = template },
        _ => null,
    };

    private static bool IsPooled(AActor actor) => PoolMaker(actor, null) is not null;

    private static string Folder(string scene) => $"Presets/{scene}/";

    private static IEnumerable<Preset> Of(string scene) => Assets.Paths<Preset>()
        .Where(path => path.StartsWith(Folder(scene)) || path.StartsWith(Folder(EveryScene)))
        .Select(Assets.Require<Preset>);
}
