using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A player's level and experience bar.</summary>
public sealed class WBP_LevelAndExp : Widget
{
    public int PlayerIndex;
    public Slider slider = null!;
    public Label text = null!;
    public LayoutRect bar = null!;

    private readonly AttributeWatch watch = new();
    private ULevelSet? levelSet;
    private Vector2 size0;
    private bool changed;

    public bool CheckShow() => HudQueries.ShowsPlayer(PlayerIndex);

    public void UpdateDisplay()
    {
        changed = false;
        if (levelSet is null)
            return;
        slider.Value = levelSet.GetValue(levelSet.Exp) / levelSet.GetMaxExp();
        text.Text = $"Lv.{levelSet.GetValue(levelSet.Level)}";
    }

    protected override void OnFirstFrame()
    {
        if (!CheckShow())
        {
            SceneObject.SetActive(false);
            return;
        }

        levelSet = BPFL_Player.GetPlayerByIndex(PlayerIndex)?.StateSet<ULevelSet>();
        if (levelSet is null)
            return;
        watch.Add(levelSet, levelSet.Exp, (_, _) => changed = true);
        watch.Add(levelSet, levelSet.Level, (_, _) => changed = true);
        UpdateDisplay();
    }

    protected override void OnLateFrame()
    {
        if (changed)
            UpdateDisplay();
        if (Rect.Size != size0)
            bar.Size = size0 = Rect.Size;
    }

    protected override void OnDisabled() => watch.Clear();
}
