using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.UI;

/// <summary>Steps a node through the indices of some options with a left and a right button, and shows a dot for each.</summary>
public sealed class SelecterBinding : BindingSingle, IMoveListener
{
    public const string GridPath = "Prefabs/UI/CustomUI/SelecterGrid";

    private static readonly Color CurrentDot = Util.HexToColor("70D2FFFF"), OtherDot = Util.HexToColor("BCBCBCFF");

    /// <summary>Without them it only shows the index.</summary>
    public Button? left, right;

    public Label? text;

    /// <summary>Translation keys if the label is a translated one. Call <see cref="OnChange"/> after replacing them.</summary>
    public string[] options = [];

    /// <summary>The row of dots, whose first child is the hidden pattern of the others.</summary>
    public SceneObject? grid;

    public void OnLeft()
    {
        if (Node is { ValueInt: > 0 } node)
            node.Value = node.ValueInt - 1;
    }

    public void OnRight()
    {
        if (Node is { } node && node.ValueInt < options.Length - 1)
            node.Value = node.ValueInt + 1;
    }

    public void OnMove(MoveDirection direction)
    {
        if (direction == MoveDirection.Left)
            OnLeft();
        else if (direction == MoveDirection.Right)
            OnRight();
    }

    public override void OnChange()
    {
        if (Node == null)
            return;

        int index = Node.ValueInt;
        left?.Interactable = index > 0;
        right?.Interactable = index < options.Length - 1;
        I18NText.Show(text, options.ElementAtOrDefault(index) ?? "");
        UpdateGrid();
    }

    public void UpdateGrid()
    {
        if (grid?.Children[0].Source is not { } dot)
            return;

        while (grid.ChildCount <= options.Length)
            dot.Instantiate(grid);
        UpdateGridSelect();
    }

    public void UpdateGridSelect()
    {
        for (int option = 0; Node != null && option < grid?.ChildCount - 1; option++)
        {
            var dot = grid!.Children[option + 1];
            dot.SetActive(option < options.Length);
            dot.Get<Image>()?.Color = option == Node.ValueInt ? CurrentDot : OtherDot;
        }
    }

    protected override void OnCreate()
    {
        grid ??= Assets.Require<Template>(GridPath).Instantiate(text?.SceneObject ?? SceneObject);
        grid.Children[0].SetActive(false);
    }

    protected override void SetUp()
    {
        left?.Clicked += OnLeft;
        right?.Clicked += OnRight;
    }

    protected override void TearDown()
    {
        left?.Clicked -= OnLeft;
        right?.Clicked -= OnRight;
    }
}
