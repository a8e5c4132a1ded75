using Vorhaven.Engine;

namespace Vorhaven.Tests.Framework;

/// <summary>What is kept across resets may be built ahead on a spare core, as the warm-up does while the logos show.</summary>
public sealed class KeptAssetTests : GameTest
{
    [Fact]
    public void Every_kept_asset_builds_on_another_thread_without_touching_the_world_or_Rng()
    {
        MainThread.Claim();
        var recipes = Assets.KeptRecipes().ToList();
        var failures = new List<string>();
        var worker = new Thread(() =>
        {
            foreach (var (path, kind, build) in recipes)
            {
                try
                {
                    _ = build();
                }
                catch (Exception failure)
                {
                    failures.Add($"{kind.Name} \"{path}\": {failure.Message}");
                }
            }
        })
        { Name = "Warm-up" };
        worker.Start();

        Assert.True(worker.Join(TimeSpan.FromMinutes(5)), "The kept assets took too long to build.");
        Assert.Empty(failures);
        Assert.Contains(recipes, recipe => recipe.Kind.Name == "Model");
    }
}
