/*
 * Puts templates through two lives of ten frames. Run builds a sample only to decide whether the
 * template is pooled and which stage fits; then it resets the process, enters the stage and cycles
 * fresh instances. Plain ones are built and destroyed each time, while pooled ones are spawned
 * from a pool and released, so that the second life can meet what the first left behind.
 */
using Vorhaven.Content;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <summary>Spawns, ticks, releases and respawns every template but the screens, each in a world of its own.</summary>
public sealed class TemplateCheck : IContentCheck
{
    private const int Lives = 2;
    private const int FramesPerLife = 10;
    /// <summary>
    /// Ten such frames make half a second of game time for each life.
    /// </summary>
    private const float FrameSeconds = 1f / 20;

    private readonly Dictionary<(Type Pooled, string Name), string> pathsByPoolKey = [];

    public IReadOnlyList<string> Paths { get; init; } = GameContent.Paths;

    public void Run(CheckReport report)
    {
        // Sorted so that First takes the accepting stage of highest priority; if no stage accepts,
        // First throws.
        var stages = Discovery.All<TemplateStage>().OrderByDescending(stage => stage.Priority).ToList();
        foreach (string path in Paths.Where(Assets.Has<Template>))
        {
            report.Examine(path, () =>
            {
                var template = Assets.Require<Template>(path);
                var sample = template.Build();
                var pooled = sample.GetAll<AActor>().Find(actor => PoolPresets.PoolMaker(actor, template) is not null);
                if (pooled is null && path.StartsWith("Prefabs/UI/"))
                    return;

                var stage = stages.First(candidate => candidate.Accepts(path, sample));
                ProcessState.Reset();
                stage.Enter();
                // Fetched again because the reset and the stage's Enter come after the first
                // fetch.
                template = Assets.Require<Template>(path);
                if (pooled is null)
                    Cycle(template, stage);
                else
                    CyclePooled(report, path, template, stage, (dynamic)pooled);
                ProcessState.Reset();
            });
        }
    }

    private static void Cycle(Template template, TemplateStage stage)
    {
        for (int life = 0; life < Lives; life++)
        {
            var instance = template.Build();
            stage.SetUp(instance);
            stage.Started(instance.Spawn());
            Tick(FramesPerLife);
            instance.Destroy();
            Tick(1);
        }
    }

    private static void Tick(int frames)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step(FrameSeconds);
    }

    /// <summary>
    /// T is bound at run time from the dynamic argument, as the pooled type is known only then.
    /// </summary>
    private void CyclePooled<T>(CheckReport report, string path, Template template, TemplateStage stage, PoolObject<T> sample)
        where T : PoolObject<T>
    {
        // Pools are told apart by type and name, so two paths with an equal pair would claim the
        // same pool.
        var key = (typeof(T), template.Name);
        if (!pathsByPoolKey.TryAdd(key, path))
            report.Fail($"shares its pool name with \"{pathsByPoolKey[key]}\"");

        // The pool has to exist before the first Spawn, which asks for the template by name alone.
        SceneObject.Create("CheckPool").Add(PoolPresets.PoolMaker(sample, template)!());
        for (int life = 0; life < Lives; life++)
        {
            var actor = TPool<T>.Spawn(template.Name, spawned => stage.SetUp(spawned.SceneObject))!;
            stage.Started(actor.SceneObject);
            Tick(FramesPerLife);
            actor.Release();
            Tick(1);
        }
    }
}
