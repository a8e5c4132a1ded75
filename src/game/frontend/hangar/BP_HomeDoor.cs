/*
 * Slides two door leaves apart or together when the OpenDoor event fires. BeginPlay binds Open and
 * Deinitialize unbinds it by the same name. Open takes the direction from the event's value, and
 * PlaceLeaves mirrors one offset onto both leaves, 0 being shut.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The sliding door in front of the mecha.</summary>
public class BP_HomeDoor : AActor
{
    /// <summary>How far each leaf slides.</summary>
    public const float Travel = 2;

    private const float OpenSeconds = 1.6f, CloseSeconds = 0.8f, SoundSeconds = 1;

    public AudioClip? openSound, closeSound;
    public required SceneObject SM_DoorFrameL, SM_DoorFrameR;

    private Tween? tween;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Data.Event.Scene.OpenDoor.BindEvent(nameof(BP_HomeDoor), Open);
    }

    public override void Deinitialize()
    {
        Data.Event.Scene.OpenDoor.UnbindEvent(nameof(BP_HomeDoor));
        base.Deinitialize();
    }

    public void Open()
    {
        bool opening = Data.Event.Scene.OpenDoor.ValueBool;
        // Two running tweens would both write the leaf positions, so the old one goes first. The
        // new one starts from 0 or Travel, not from where the leaves are.
        tween?.Kill();
        tween = opening ? Tween.To(0, Travel, OpenSeconds, PlaceLeaves) : Tween.To(Travel, 0, CloseSeconds, PlaceLeaves);
        tween.Eased(Ease.OutSine).OwnedBy(SceneObject);
        SoundManager.FadeOut(opening ? openSound : closeSound, SceneObject.Position, 0, SoundSeconds);
    }

    private void PlaceLeaves(float offset)
    {
        SM_DoorFrameL.LocalPosition = new Vector3(-offset, 0, 0);
        SM_DoorFrameR.LocalPosition = new Vector3(offset, 0, 0);
    }
}
