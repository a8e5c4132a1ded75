/*
 * Listens for CreateSceneItem from OnOpen on and turns each announcement into a pooled marker.
 * CreateItem picks the template by type and points the marker at the actor's present life. The
 * panel keeps no list, as the markers release themselves.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The radar: gives a marker to each actor that announces itself.</summary>
public sealed class WBP_SceneItemTipsPanel : UIBase
{
    public AActor? Player;

    static WBP_SceneItemTipsPanel() => ProcessState.OnReset(() => Instance = null);

    public static WBP_SceneItemTipsPanel? Instance { get => field.OrNone(); private set; }

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        Instance = this;
        BindEvent(Data.UIEvent.CreateSceneItem, () =>
        {
            // The value must be a list of exactly two entries, an actor and a type; anything else
            // is ignored.
            if (Data.UIEvent.CreateSceneItem.Value is IReadOnlyList<object?> and [var actor, ESceneItemType type])
                CreateItem(actor as AActor, type);
        });
    }

    public void CreateItem(AActor? actor, ESceneItemType type)
    {
        if (actor is null)
            return;
        string template = type == ESceneItemType.LandingPod ? nameof(WBP_SceneItemTipHome) : nameof(WBP_SceneItemTip);
        if (TPool<HUDBind>.Spawn(template) is not EdgeMarker marker)
            return;
        // Player is handed over as it is now, so it must be set before the first announcement.
        marker.Point(actor, Player);
        if (marker is not WBP_SceneItemTip tip)
            return;
        tip.SceneItemType = type;
        (actor as ActorHasHealth)?.OnRemove = tip.OnRemove;
    }
}
