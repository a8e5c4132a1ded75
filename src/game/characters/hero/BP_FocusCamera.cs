using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>The close-up of the hero's death and revival. The shot is always the same, whatever the arguments.</summary>
public class BP_FocusCamera : AActor
{
    private const float CloseUpOffset = -7;

    public void Focus(float Length = 0, float BlendTime = 0, float fov = 0) =>
        BPFL_Player.GetPlayerByIndex(0)?.ChangeVisionOffset(CloseUpOffset);

    public void Resume(AActor? NewViewTarget = null, float BlendTime = 0)
    {
        SceneObject.Destroy();
        BPFL_Player.GetPlayerByIndex(0)?.ChangeVisionOffset(0);
    }
}
