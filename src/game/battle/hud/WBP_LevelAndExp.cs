/*
 * Follows one player's level and experience, letting many changes in a frame end in one redraw:
 * the attribute callbacks only raise a flag, and OnLateFrame calls UpdateDisplay, which lowers it.
 * The level set is looked up on the first frame, when a second player's widget switches itself off
 * if there is no second player.
 */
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
    /// <summary>
    /// NaN equals no number, so the first comparison in UpdateDisplay writes the text whatever the
    /// level is.
    /// </summary>
    private float shownLevel = float.NaN;

    public bool CheckShow() => HudQueries.ShowsPlayer(PlayerIndex);

    public void UpdateDisplay()
    {
        changed = false;
        if (levelSet is null)
            return;
        // 30 of 120 experience gives 0.25.
        slider.Value = levelSet.GetValue(levelSet.Exp) / levelSet.GetMaxExp();

        // Experience comes in nearly every frame of a battle, a new level seldom: the text is made only for that.
        float level = levelSet.GetValue(levelSet.Level);
        if (level != shownLevel)
            text.Text = $"Lv.{shownLevel = level}";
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
        // The bar follows this widget's own size, and is written only when that has changed.
        if (Rect.Size != size0)
            bar.Size = size0 = Rect.Size;
    }

    protected override void OnDisabled() => watch.Clear();
}
