/*
 * Translates the hero's tag events into a frozen look and a halt. Init hooks the tag system; each
 * batch of added or removed tags is searched for the freeze tag, which reaches FreezeTagChanged as
 * a count of 1 or 0 and so leads to Freeze or UnFreeze.
 */
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>Ices the hero over and stops him while he holds the freeze tag.</summary>
public class FreezeComponent : UActorComponent
{
    private AControllableCharacter Character => (AControllableCharacter)parent;

    private ModelRenderer? Skin => parent.SceneObject.GetInChildren<ModelRenderer>(includeInactive: true);

    public void Init()
    {
        // A pooled hero keeps his tag system, and with it the handlers of his last life.
        var tags = Character.GetAbilitySystemComponent().TagSystem;
        // Removing a handler that is not attached does nothing, so this also suits the first Init.
        tags.TagAdded -= OnTagsAdded;
        tags.TagRemoved -= OnTagsRemoved;
        tags.TagAdded += OnTagsAdded;
        tags.TagRemoved += OnTagsRemoved;
    }

    public void Freeze()
    {
        Skin?.AddOverlay(VHGameData.Get().MI_Overlay_Freeze);
        Character.AC_MoveCtrl_.Pause();
    }

    public void UnFreeze()
    {
        Skin?.RemoveOverlay(VHGameData.Get().MI_Overlay_Freeze);
        // Resume checks the tags itself: while the freeze tag or State.Revival is still there he
        // stays paused, though the overlay is gone.
        Character.AC_MoveCtrl_.Resume();
    }

    public void FreezeTagChanged(TagSO tag, int NewCount)
    {
        if (NewCount > 0)
            Freeze();
        else
            UnFreeze();
    }

    private void OnTagsAdded(TagSO[] tags) => OnTagsChanged(tags, count: 1);

    private void OnTagsRemoved(TagSO[] tags) => OnTagsChanged(tags, count: 0);

    private void OnTagsChanged(TagSO[] tags, int count)
    {
        if (Array.Find(tags, static tag => tag.Name == UVHEnemyComponent.FreezeTag) is { } freeze)
            FreezeTagChanged(freeze, count);
    }
}
