using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Content.Frontend;

/// <summary>A set, and the camera's straight move across it.</summary>
internal sealed record Shot(Func<SceneObject> Set, Vector3 EyeFrom, Vector3 EyeTo, Vector3 LookFrom, Vector3 LookTo);

/// <summary>
/// Plays one shot to each line of the story, dipping to black between them. The last set shown stays in the scene,
/// behind whatever screen comes next.
/// </summary>
internal sealed class IntroFilm(CanvasGroup darkness) : MoviePlayer(seconds: 63)
{
    private const float DipSeconds = 0.35f, FieldOfView = 42;

    private SceneObject? set;
    private int shown = -1;

    protected override void ShowFrame()
    {
        int index = Math.Max(shown, 0), last = Math.Min(Cues.Count, Storyboard.Shots.Length) - 1;
        while (index < last && Position >= Cues[index + 1])
            index++;

        var shot = Storyboard.Shots[index];
        if (index != shown)
        {
            set?.DestroyNow();
            (set, shown) = (shot.Set().Spawn(), index);
        }

        float start = Cues[index], end = index < last ? Cues[index + 1] : Length;
        float share = (Position - start) / (end - start);
        Cast.Film(Vector3.Lerp(shot.EyeFrom, shot.EyeTo, share), Vector3.Lerp(shot.LookFrom, shot.LookTo, share), FieldOfView);
        darkness.Alpha = 1 - Maths.Clamp01(MathF.Min(Position - start, end - Position) / DipSeconds);
    }
}
