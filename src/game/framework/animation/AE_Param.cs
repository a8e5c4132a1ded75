using Vorhaven.Engine.Audio;

namespace Vorhaven.Game.Framework;

/// <summary>The effect and the sound of a clip's "AN_VFX" event.</summary>
public class AE_Param
{
    /// <summary>The template's folder; empty when the effect has a preset pool.</summary>
    public string vfx_path = "";
    public string vfx = "";
    public bool bAttach;
    public Vector3 off_pos;
    public Quaternion off_rot = Quaternion.Identity;
    public Vector3 scale = Vector3.One;
    public AudioClip[]? audio;
}
