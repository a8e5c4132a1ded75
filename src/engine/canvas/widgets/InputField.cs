/*
 * Edits a single line of text from typed characters and a few keys, and mirrors it into a label, a
 * placeholder and a caret. OnFrame advances the timers, lets Edit change the text and caret while
 * editing, then calls Show to redraw. Changes to the text pass through the Text setter, which
 * applies the limit and raises ValueChanged. A submit, a lost selection and disabling all end the
 * edit through EndEdit.
 */
using Vorhaven.Engine.Input;

namespace Vorhaven.Engine.Canvas;

/// <summary>
/// One line of typed text. Editing starts with a click or a submit, and ends with a submit or when the selection leaves.
/// </summary>
public class InputField : Selectable, IClickListener, ISubmitListener
{
    private const float BlinkSeconds = 0.5f;
    private const float FirstRepeat = 0.4f;
    private const float LaterRepeats = 0.04f;

    /// <summary>
    /// An index into Text from 0 to its length; the Text setter pulls it back when the text gets
    /// shorter.
    /// </summary>
    private int caret;
    /// <summary>
    /// Drives the blinking; each key sets it to 0, so the caret is visible while typing.
    /// </summary>
    private float sinceKey;
    /// <summary>
    /// One countdown for all keys, so a fresh press of any of them restarts the delay.
    /// </summary>
    private float untilRepeat;

    public event Action<string>? ValueChanged;
    public event Action<string>? EditEnded;

    /// <summary>Shows the text; it should neither wrap nor read markup.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, pinned to its left edge.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>0 is no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            value = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
            if (value == field)
                return;
            field = value;
            caret = Math.Min(caret, value.Length);
            Show();
            ValueChanged?.Invoke(value);
        }
    } = "";

    public void OnPointerClick(PointerEvent pointer) => BeginEdit();

    public void OnSubmit()
    {
        if (IsEditing)
            EndEdit();
        else
            BeginEdit();
    }

    public void BeginEdit()
    {
        if (!IsInteractable)
            return;
        Select();
        (IsEditing, caret, sinceKey) = (true, Text.Length, 0);
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        EndEdit();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    protected override void OnFrame()
    {
        sinceKey += Time.UnscaledDelta;
        untilRepeat -= Time.UnscaledDelta;
        if (IsEditing && IsInteractable)
            Edit();
        Show();
    }

    private void Edit()
    {
        foreach (var typed in Devices.TypedText)
        {
            // Skipping surrogates keeps typed input to one char per character, which the caret
            // index and Label.WidthOf both count by.
            if (char.IsControl(typed) || char.IsSurrogate(typed) || (CharacterLimit > 0 && Text.Length >= CharacterLimit))
                continue;
            // The caret moves before the setter runs, so ValueChanged handlers already find it
            // behind the new character.
            Text = Text.Insert(caret++, typed.ToString());
            sinceKey = 0;
        }
        if (Repeats(Key.Backspace) && caret > 0)
            Text = Text.Remove(--caret, 1);
        if (Repeats(Key.Delete) && caret < Text.Length)
            Text = Text.Remove(caret, 1);
        if (Repeats(Key.Left))
            caret = Math.Max(0, caret - 1);
        if (Repeats(Key.Right))
            caret = Math.Min(Text.Length, caret + 1);
    }

    private bool Repeats(Key key)
    {
        var first = Devices.WasPressed(key);
        // A held key answers true on the press, again after 0.4 seconds, then about every 0.04, at
        // most once a frame.
        if (!first && !(Devices.IsDown(key) && untilRepeat <= 0))
            return false;
        (untilRepeat, sinceKey) = (first ? FirstRepeat : LaterRepeats, 0);
        return true;
    }

    private void EndEdit()
    {
        // Several endings can follow one another, such as a submit and then a deselect; only the
        // first raises EditEnded.
        if (!IsEditing)
            return;
        IsEditing = false;
        EditEnded?.Invoke(Text);
    }

    private void Show()
    {
        Placeholder?.SetActive(Text.Length == 0);
        Caret?.Enabled = IsEditing && sinceKey % (2 * BlinkSeconds) < BlinkSeconds;
        if (Label == null)
            return;
        Label.Text = Text;
        var caretX = IsEditing ? Label.WidthOf(caret) : 0;
        // Scrolls the text so that the caret stays in view: with the caret at 260 in a label 200
        // wide, 60 is hidden, the margins become -60 and 60, and the caret is drawn at 200.
        var hidden = IsEditing ? MathF.Max(0, caretX - Label.Rect.Size.X) : 0;
        Label.Margin = new Insets(-hidden, 0, hidden, 0);
        Caret?.Rect.AnchoredPosition = new Vector2(caretX - hidden, 0);
    }
}
