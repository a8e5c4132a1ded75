using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.UI;

/// <summary>Gives graphics a material while a condition holds. Labels keep their own.</summary>
public sealed class MaterialBinding : BindingBool
{
    public Material? mat;
    public bool bChild = true;

    public override void OnChange() => Apply(SceneObject, IsCheck() ? mat : null, bChild);

    public override string ToString() => $"{mat?.Name}={DebugLabel}";

    internal static void Apply(SceneObject owner, Material? material, bool children)
    {
        foreach (var graphic in children ? owner.GetAllInChildren<Graphic>(includeInactive: true) : owner.GetAll<Graphic>())
        {
            if (graphic is not Label)
                graphic.Material = material;
        }
    }
}

/// <summary>Gives graphics a material while an expression holds.</summary>
public sealed class MaterialExpressionBinding : ExpressionBinding
{
    public Material? mat;
    public bool bChild = true;

    public override void OnChange() => MaterialBinding.Apply(SceneObject, exp.DoExpBool(values) ? mat : null, bChild);
}

/// <summary>Writes a node's number, colour or vector into a named value of a material.</summary>
public sealed class MaterialPropertyBinding : BindingSingle
{
    /// <summary>Left empty, a material that the object's graphic or renderer has to itself.</summary>
    public Material? mat;

    public string property = "";

    public override void OnChange()
    {
        switch (Node?.Value)
        {
            case int or float or double:
                mat?.SetFloat(property, Node.ValueFloat);
                break;
            case Color color:
                mat?.SetColor(property, color);
                break;
            case Vector3 vector:
                mat?.SetVector(property, new Vector4(vector, 0));
                break;
        }
    }

    public override string ToString() => $"{property}={DebugLabel}";

    protected override void SetUp()
    {
        if (mat == null && Get<Graphic>() is { } graphic)
            mat = graphic.Material = graphic.Material?.Copy() ?? new Material();
        mat ??= Get<Renderer>()?.OwnMaterial;
    }
}

/// <summary>Gives renderers in the world one material while a condition holds, and another while it does not.</summary>
public sealed class SpriteRendererMaterialBinding : BindingBool
{
    public Material? defMat, mat;
    public bool bChild = true;

    public override void OnChange()
    {
        foreach (var renderer in bChild ? SceneObject.GetAllInChildren<Renderer>() : SceneObject.GetAll<Renderer>())
            renderer.Material = IsCheck() ? mat : defMat;
    }

    public override string ToString() => $"{mat?.Name}={DebugLabel}";

    protected override void OnCreate() => defMat ??= SceneObject.GetInChildren<Renderer>()?.Material;
}
