using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.Framework;

/// <summary>Bends the line on its object into a bolt of lightning. The line's first two points give the bolt's ends.</summary>
public class Thunder : Component
{
    private const float RoughPi = 3.14f;

    private readonly List<Vector3> posList = [];
    private readonly List<Vector3> list = [];
    private PolyLine? lineRenderer;
    private float fps;
    private float sineRandom;

    /// <summary>The number of points between the two ends.</summary>
    public int PosSize;

    public bool useArcing, useSine, usewiggle;

    /// <summary>The axes along which the bolt is bent.</summary>
    public bool X, Y, Z;

    public float _ArcingPowParam1, _CenterOffset, _Adjust;
    public float _SineScaleX, _SineScaleY;
    public float _RandomSize;

    /// <summary>Cycles a second. In each the arc swells from nothing, and then the wave jumps.</summary>
    public float _Speed;

    /// <summary>In the line's space. Call <see cref="LerpPos"/> after moving them.</summary>
    public Vector3 startPos, endPos;

    /// <summary>The last point stays one step short of <see cref="endPos"/>.</summary>
    public void LerpPos()
    {
        int count = PosSize + 2;
        posList.Clear();
        for (int i = 0; i < count; i++)
            posList.Add(Vector3.Lerp(startPos, endPos, i / (float)count));
    }

    public void SetLinePosition(List<Vector3> points) => lineRenderer?.SetPoints(points);

    protected override void OnFirstFrame()
    {
        lineRenderer = SceneObject.Require<PolyLine>();
        (startPos, endPos) = (lineRenderer.Points[0], lineRenderer.Points[1]);
        LerpPos();
    }

    protected override void OnFrame()
    {
        int count = posList.Count;
        fps += Time.Delta * _Speed;
        if (fps >= 1)
        {
            sineRandom = Rng.Range(0, 10 * count) / 10f;
            fps = 0;
        }
        var axes = new Vector3(X ? 1 : 0, Y ? 1 : 0, Z ? 1 : 0);
        list.Clear();
        for (int i = 0; i < count; i++)
            list.Add(posList[i] + axes * Bend(i, count));
        SetLinePosition(list);
    }

    private Vector3 Bend(int i, int count)
    {
        var bend = Vector3.Zero;
        if (useArcing)
        {
            float fromCentre = _ArcingPowParam1 * (i - count / 2f + _CenterOffset);
            bend += new Vector3((_Adjust + _ArcingPowParam1 * fromCentre * fromCentre) * Maths.Clamp01(fps));
        }
        if (i == 0 || i == count - 1)
            return bend;
        if (useSine)
            bend += new Vector3(_SineScaleY * MathF.Sin(_SineScaleX * ((sineRandom + i) / count * 2 * RoughPi)));
        if (usewiggle)
            bend += new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * _RandomSize;
        return bend;
    }
}
