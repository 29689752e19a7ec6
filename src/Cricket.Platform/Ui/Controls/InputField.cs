/*
 * Edits and draws one line of text, with a caret, select-all, a password mask and sideways
 * scrolling. Keystrokes come in through Handle. Edits to the text end in Replace, which stores it,
 * moves the caret, drops the cached layout and raises Changed last. Caret moves end in MoveCaret,
 * which also clears select-all and restarts the blink. Paint settles the scroll, which OnPress
 * reads to turn a point into a caret position.
 */
namespace Cricket.Platform.Ui;

/// <summary>One line of text that the player types. A click takes the keyboard; Enter, Escape or a click elsewhere gives it back.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Design",
    "CA1001",
    Justification = "Like every widget's text, its laid-out lines go with the widget to the collector."
)]
public class InputField : Control
{
    const char MaskCharacter = '•';
    const float CaretWidth = 2;
    const float PlaceholderOpacity = 0.45f;

    readonly TextStyle style;
    readonly TextBlock placeholder;
    /// <summary>
    /// Layout of ShownText, null when stale; Block rebuilds it on the next use.
    /// </summary>
    TextBlock? block;
    string text = "";
    /// <summary>
    /// A gap between characters, from 0 before the first to text.Length after the last.
    /// </summary>
    int caret;
    bool isAllSelected;
    float scroll;
    double editedAt;

    public InputField(string placeholder = "", TextStyle? style = null)
    {
        // Caret and scroll sums measure from the left end of a single line, so alignment and
        // wrapping are forced.
        this.style = (style ?? TextStyle.Default) with { Align = Align.Start, Wraps = false };
        this.placeholder = new(new(placeholder), this.style);
        Name = placeholder;
        PreferredSize = new(280, 48);
    }

    /// <summary>Raised at once by typing or by code, but only on a change.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => text;
        set => Replace(value, value.Length);
    }

    /// <summary>Limits what the player can enter.</summary>
    public int MaxLength { get; set; } = 256;

    /// <summary>Shows dots, and cannot be copied from.</summary>
    public bool IsMasked
    {
        get;
        set
        {
            Restyle(ref field, value);
            ForgetBlock();
        }
    }

    public Plate? FocusedBackground { get; init; }

    public bool IsFocused => UiInput.Focused == this;

    /// <summary>What can be read on the screen.</summary>
    public string ShownText => IsMasked ? new(MaskCharacter, text.Length) : text;

    protected override Plate? CurrentBackground => IsFocused ? FocusedBackground ?? Background : Background;

    /// <summary>
    /// The mask has one dot per character, so a caret index into the text also fits this layout.
    /// </summary>
    TextBlock Block => block ??= new(new(ShownText), style);

    public void Focus()
    {
        UiInput.Focused = this;
        MoveCaret(text.Length);
    }

    internal void OnFocusLost()
    {
        // Caret 0 makes the next Paint scroll back to the start of the text.
        MoveCaret(0);
    }

    internal void Handle(Keystroke stroke)
    {
        switch (stroke)
        {
            case { Key: Key.None }:
                Insert(stroke.Text);
                break;
            case { Key: Key.V, WithControl: true }:
                Insert(Clipboard.Text);
                break;
            case { Key: Key.C, WithControl: true } when !IsMasked:
                Clipboard.Text = text;
                break;
            case { Key: Key.A, WithControl: true }:
                Restyle(ref isAllSelected, true);
                break;
            // Must stand before the single-character cases, which would otherwise take the key
            // while everything is selected.
            case { Key: Key.Backspace or Key.Delete } when isAllSelected:
                Text = "";
                break;
            case { Key: Key.Backspace } when caret > 0:
                Replace(text.Remove(caret - 1, 1), caret - 1);
                break;
            case { Key: Key.Delete } when caret < text.Length:
                Replace(text.Remove(caret, 1), caret);
                break;
            case { Key: Key.Left or Key.Right }:
                MoveCaret(caret + (stroke.Key == Key.Left ? -1 : 1));
                break;
            case { Key: Key.Home or Key.End }:
                MoveCaret(stroke.Key == Key.Home ? 0 : text.Length);
                break;
            case { Key: Key.Tab }:
                FocusNext();
                break;
            case { Key: Key.Escape }:
                UiInput.Focused = null;
                break;
            case { Key: Key.Enter }:
                // Focus goes before the event, so a handler can focus another field and keep it.
                UiInput.Focused = null;
                Submitted?.Invoke(text);
                break;
        }
    }

    protected internal override void OnPress(Vector2 point)
    {
        Focus();
        // Adding the scroll gives a place on the whole line: 30 units into the box at scroll 100
        // is 130.
        var x = ToLocal(point).X - ContentBox.X + scroll;
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(index => MathF.Abs(Block.WidthBefore(index) - x)));
    }

    protected override void Paint(Painter painter)
    {
        var box = ContentBox;
        var ink = style.Color ?? painter.Ink;
        if (text.Length == 0)
        {
            placeholder.Fit(box);
            placeholder.Draw(painter, ink.WithAlpha(PlaceholderOpacity));
        }

        var (caretX, width) = (Block.WidthBefore(caret), Block.WidthBefore(text.Length));
        var room = MathF.Max(box.Width - CaretWidth, 0);
        // The inner clamp keeps the caret in view, the outer one prevents blank space past the
        // end. With room 200, width 500, caret at 450 and scroll 0, the inner gives 250, within
        // the outer's 0 to 300. Text that fits gets 0.
        scroll = Math.Clamp(Math.Clamp(scroll, caretX - room, caretX), 0, MathF.Max(width - room, 0));
        var line = new Rect(box.X, box.Center.Y - style.Size * 0.6f, width, style.Size * 1.2f);

        painter.Canvas.Save();
        // Clipped before the shift, so the opening stays put while the text slides beneath it.
        painter.Canvas.ClipRect(box);
        painter.Canvas.Translate(-scroll, 0);
        if (isAllSelected)
            painter.Canvas.DrawRect(line, painter.Fill(ink.WithAlpha(0.3f)));
        Block.Fit(box with { Width = width + 1 });
        Block.Draw(painter, ink);
        if (IsFocused)
        {
            // The blink changes with time alone, so painting must go on without edits. The caret
            // shows for the first 0.55 of each second since it last moved.
            painter.KeepAnimating();
            if ((Time.RealNow - editedAt) % 1 < 0.55)
                painter.Canvas.DrawRect(line with { X = box.X + caretX, Width = CaretWidth }, painter.Fill(ink));
        }
        painter.Canvas.Restore();
    }

    // Half of a surrogate pair could be deleted alone, and the typeface has no glyphs out there anyway.
    static bool Allows(char character) => !char.IsControl(character) && !char.IsSurrogate(character);

    void Insert(string typed)
    {
        var (kept, at) = isAllSelected ? ("", 0) : (text, caret);
        // With 250 characters and a limit of 256, a paste of 10 adds 6. If code has set a longer
        // text, the count is negative and Take yields nothing.
        var added = string.Concat(typed.Where(Allows).Take(MaxLength - kept.Length));
        Replace(kept.Insert(at, added), at + added.Length);
    }

    void Replace(string newText, int newCaret)
    {
        // The text is stored first because MoveCaret clamps against its new length.
        var hasChanged = Restyle(ref text, newText);
        MoveCaret(newCaret);
        if (!hasChanged)
            return;
        ForgetBlock();
        Changed?.Invoke(text);
    }

    void MoveCaret(int index)
    {
        (caret, isAllSelected, editedAt) = (Math.Clamp(index, 0, text.Length), false, Time.RealNow);
        Repaint();
    }

    void ForgetBlock()
    {
        block?.Dispose();
        block = null;
    }

    void FocusNext()
    {
        var fields = Canvas
            ?.SelfAndDescendants()
            .OfType<InputField>()
            .Where(other => other.Interactable && other.FindOpenPoint() is not null)
            .ToList();
        // IndexOf gives -1 if this field is not listed, so the first is chosen; from the last of
        // three, (2 + 1) % 3 wraps to 0. Without a canvas the list is null and nothing happens.
        if (fields is [_, ..])
            fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
    }
}
