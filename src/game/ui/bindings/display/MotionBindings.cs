using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>Plays one set of animations when a condition comes to hold and another when it ends, and one of them when enabled.</summary>
public sealed class MotionBinding : BindingBool
{
    public List<UiTween> Motion0 = [], Motion1 = [];

    private bool? lastCheck;

    public override void OnChange()
    {
        bool check = IsCheck();
        if (check == lastCheck)
            return;

        lastCheck = check;
        foreach (var motion in check ? Motion0 : Motion1)
            motion.Restart();
    }

    public override string ToString() => "Motion=" + base.ToString();

    protected override void SetUp() => lastCheck = null;
}

/// <summary>Tracks whether an expression holds. It plays nothing.</summary>
public sealed class MotionExpressionBinding : ExpressionBinding
{
    public string Motion1 = "", Motion2 = "";

    public bool lastExpRet { get; private set; }

    public override void OnChange()
    {
        if (AllBound)
            lastExpRet = exp.DoExpBool(values);
    }
}

/// <summary>Binds a node that names a template. It shows nothing.</summary>
public sealed class TemplateBinding : BindingSingle
{
    public SceneObject? panel, curGo;
    public string curPath = "";

    public override string ToString() => "Template=" + DebugLabel;

    protected override void TearDown() => curGo = null;
}
