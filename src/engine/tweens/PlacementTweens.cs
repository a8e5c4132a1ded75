/*
 * Each method joins a getter, a setter and a blend into a Tween and binds it to the target, whose
 * destruction Tween.Advance checks before it calls the setter. The getter runs at the first step
 * after any delay.
 */
namespace Vorhaven.Engine;

/// <summary>Tweens of an object's placement, from wherever it is when they begin. They die with the object.</summary>
public static class PlacementTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.To(() => target.Position, position, seconds, value => target.Position = value, Vector3.Lerp).OwnedBy(target);

    public static Tween MoveLocallyTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.To(() => target.LocalPosition, position, seconds, value => target.LocalPosition = value, Vector3.Lerp).OwnedBy(target);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.To(() => target.LocalScale, scale, seconds, value => target.LocalScale = value, Vector3.Lerp).OwnedBy(target);

    /// <summary>
    /// Slerp takes the shorter way round: a turn of 270 degrees plays as 90 the other way.
    /// </summary>
    public static Tween TurnTo(this SceneObject target, Quaternion rotation, float seconds) =>
        Tween.To(() => target.Rotation, rotation, seconds, value => target.Rotation = value, Quaternion.Slerp).OwnedBy(target);
}
