/*
 * Finds names that are spawned without a pool maker at hand and reports those that no preset
 * covers. Run first walks the templates, which fills the set of pooled names and checks widgets
 * and enemy spawners on the way. Then it reads the compiled code for texts that lead up to a spawn
 * and keeps those in that set, so the walk has to come first.
 */
using System.Reflection;
using Vorhaven.Content;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>Spawning by name alone makes no pool and fails in silence, so whatever is spawned that way needs a preset.</summary>
public sealed class PresetCheck : IContentCheck
{
    public IEnumerable<string>? Presets { get; init; }

    public void Run(CheckReport report)
    {
        // Only null falls back to the battle scene's names; an empty Presets means that nothing
        // has a preset.
        var presets = (Presets ?? PoolPresets.Names(SceneServices.BattleScene)).ToHashSet();
        var pooled = new HashSet<string>();
        foreach (string path in GameContent.Paths.Where(Assets.Has<Template>))
        {
            report.Examine(path, () =>
            {
                var template = Assets.Require<Template>(path);
                var sample = template.Build();
                if (sample.GetAll<AActor>().Exists(actor => PoolPresets.PoolMaker(actor, template) is not null))
                    pooled.Add(template.Name);

                // Widget pools cannot be made on first use.
                if (sample.Get<AActor>() is HUDBind or ItemUI && !IsOpenedAsScreen(path))
                    Expect(template.Name);
                // Only the first skill is looked at; a template without the spawner gives an empty
                // list.
                foreach (var skill in sample.Get<BP_EnemyBaseSpawner>()?.Skills.Take(1) ?? [])
                    Expect(skill.SpawnActor);
            });
        }

        // BareNames may yield texts that are no template's name; the set of pooled names drops
        // them.
        foreach (var (spawner, name) in BareNames().Where(found => pooled.Contains(found.Name)))
            report.Examine(spawner.Name, () => Expect(name));

        void Expect(string name) => report.Expect(presets.Contains(name), $"\"{name}\" is spawned by name alone and has no preset");
    }

    private static bool IsOpenedAsScreen(string path) =>
        CompiledCode.Methods.Any(method => method.Class.Assembly == typeof(UIManager).Assembly
            && method.Literals.Any(literal => path == UIManager.Folder + literal));

    /// <summary>The texts that lead up to each spawn by name, also those of a method that chooses one, like the blood effect's.</summary>
    private static IEnumerable<(Type Spawner, string Name)> BareNames()
    {
        var choosers = CompiledCode.Methods.Where(method => (method.Method as MethodInfo)?.ReturnType == typeof(string))
            .ToDictionary(method => method.Method, method => method.Literals);
        foreach (var method in CompiledCode.Methods)
        {
            // Operands are taken in order, so "A", "B", spawn, "C", spawn yields A and B for the
            // first spawn and C for the second. The list is emptied after a spawn of another kind
            // too, or its texts would be charged to the next one.
            List<string> names = [];
            foreach (object operand in method.Operands)
            {
                if (operand is not MethodBase call)
                {
                    names.Add((string)operand);
                }
                else if (call.Name is nameof(VfxPool.Spawn) or nameof(VfxPool.SpawnAsync))
                {
                    foreach (string name in IsBareSpawn(call) ? names : [])
                        yield return (method.Class, name);
                    names.Clear();
                }
                else
                {
                    names.AddRange(choosers.GetValueOrDefault(call, []));
                }
            }
        }
    }

    /// <summary>
    /// TPool&lt;X&gt; passes for any X; a spawn declared on a type that is not generic does not.
    /// </summary>
    private static bool IsBareSpawn(MethodBase call) =>
        call.DeclaringType is { IsGenericType: true } pool && pool.GetGenericTypeDefinition() == typeof(TPool<>);
}
