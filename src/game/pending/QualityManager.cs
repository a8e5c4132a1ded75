/*
 * Keeps the chosen quality level in a singleton; the texture, shadow and anti-aliasing calls
 * change nothing.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

public enum QualityLOD { None = -1, LOD0, LOD1, LOD2 }

public class QualityManager : Singleton<QualityManager>
{
    public QualityLOD qualityLOD;

    public void SetTexture(int level) { }

    public void SetShadow(int level) { }

    public void SetAntiAliasing(int level) { }

    /// <summary>
    /// The cast is unchecked: -1 gives None, 2 gives LOD2, and 5 a value without a name.
    /// </summary>
    public void SetQulityLOD(int level) => qualityLOD = (QualityLOD)level;

    public Action? OnQualityLODChanged;
}
