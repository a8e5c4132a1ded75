/*
 * Checks how cue libraries resolve tags and how flash cues lay overlays on a fighter's model. A
 * library takes effect through Enable and is then asked statically, so the last one enabled
 * answers for all.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Tests.Abilities;

public class CueTests : AbilityTest
{
    [Fact]
    public void Enabling_a_library_forgets_the_last_and_keeps_the_first_of_two_bindings()
    {
        GameplayCue first = new() { tag = Tags.Cue("Shock") }, second = new() { tag = Tags.Cue("Shock") };
        new CuesLibrary { cuesLibrary = [new(first)] }.Enable();
        Assert.Same(first, CuesLibrary.GetCues("GameplayCue.Shock"));
        Assert.Null(CuesLibrary.GetCues("GameplayCue.Death"));

        // The second cue stands first in this list and wins, although the other was bound to the
        // tag by the library before.
        new CuesLibrary { cuesLibrary = [new(second), new(first)] }.Enable();
        ExpectError("CuesLibrary: Duplicate");
        Assert.Same(second, CuesLibrary.GetCues(Tags.Cue("Shock")));
    }

    [Fact]
    public void Flashes_share_one_overlay_and_the_hurt_flash_removes_itself()
    {
        var hero = Spawn();
        var model = Assets.Require<Model>(Assets.Paths<Model>().First());
        // The renderer sits on a child, so the flashes have to look below the fighter's own object
        // to find it.
        var body = SceneObject.Create("Skin", hero.SceneObject).Add(new ModelRenderer(model));

        GameplayCueManager.ExecuteGameplayCueOnActor(hero, "GameplayCue.Hero.Overload");
        GameplayCueManager.ExecuteGameplayCueOnActor(hero, "GameplayCue.Hero.Overload");
        Assert.Equal(2, Assert.Single(body.Overlays).GetColor(ValueNames.BaseColor).R);

        GameplayCueManager.ExecuteGameplayCueOnActor(hero, "GameplayCue.Hero.Hurt");
        GameplayCueManager.ExecuteGameplayCueOnActor(hero, "GameplayCue.Hero.Hurt");
        // One overlay is left for the hurt flash, which goes within 0.3 seconds with no call to
        // remove it.
        GameplayCueManager.RemoveGameplayCueOnActor(hero, Tags.Cue("Hero.Overload"));
        Assert.Single(body.Overlays);
        Run(0.3f);
        Assert.Empty(body.Overlays);
    }
}
