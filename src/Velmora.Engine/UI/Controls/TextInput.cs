/*
 * Edits a line of text that is stored only in the label; the control itself adds a caret index and
 * the time the caret was last moved. Typing, pasting and deleting all go through Replace, which
 * sets Text, places the caret and raises Changed. OnPointerDown turns a press into a caret index
 * by measuring glyphs, and LateUpdate turns the index back into a position, both taking a glyph's
 * index for its character's.
 */
using Velmora.Engine.Input;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>One line of text that the player edits while it is selected. Ctrl+V pastes and Ctrl+C copies it all.</summary>
public sealed class TextInput : Selectable, IKeyboardHandler
{
    private const double BlinkSeconds = 1;

    private readonly Label _label;
    private readonly Node _placeholder;
    private readonly Node _caret;
    private int _caretIndex;
    private double _lastEditTime;

    /// <param name="label">Shows the text. It fills a clipping parent and is slid along to keep the caret in sight.</param>
    /// <param name="placeholder">Shown while there is no text.</param>
    /// <param name="caret">A child of the label's node.</param>
    public TextInput(Label label, Node placeholder, Node caret)
    {
        (_label, _placeholder, _caret) = (label, placeholder, caret);
        label.Style = label.Style with { IsPlain = true, Wrap = false, MinSize = 0 };
        caret.Active = false;
        PressDepth = 0;
    }

    /// <summary>Raised when the player changes the text, not when <see cref="Text"/> is set.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>
    /// Limits typing and pasting only: Text may be set longer, which leaves no room to type.
    /// </summary>
    public int MaxLength { get; set; } = 200;

    public string Text
    {
        get => _label.Text;
        set
        {
            _label.Text = value;
            _placeholder.Active = value.Length == 0;
            _caretIndex = value.Length;
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        var x = _label.Node.Rect.ScreenToLocal(pointer.Position).X;
        var glyphs = _label.Layout.Glyphs;
        var index = 0;
        // Counts the glyphs whose middle lies left of the press. With glyphs 20 wide at 0 and 20,
        // a press at 25 passes the middle at 10 but not the one at 30, so the caret goes between
        // them.
        while (index < glyphs.Length && glyphs[index].Position.X + (glyphs[index].Advance / 2) < x)
        {
            index++;
        }

        MoveCaret(index);
    }

    public void OnKeyboard(InputState input)
    {
        if (!IsInteractable)
        {
            return;
        }

        ProcessEditingKeys(input);
        var isShortcut = input.IsHeld(Key.Control);
        if (isShortcut && input.WasPressed(Key.C))
        {
            Runtime.Current.Platform.Clipboard = Text;
        }

        var typed = isShortcut && input.WasPressed(Key.V) ? Runtime.Current.Platform.Clipboard : input.TypedText;
        if (typed.Length > 0)
        {
            var room = Math.Max(0, MaxLength - Text.Length);
            // Surrogates are dropped because the caret and deletions step by single chars and
            // would split a pair.
            Replace(_caretIndex, 0, string.Concat(typed.Where(c => !char.IsControl(c) && !char.IsSurrogate(c)).Take(room)));
        }

        if (input.WasPressed(Key.Enter))
        {
            Submitted?.Invoke(Text);
        }
        else if (input.WasPressed(Key.Escape))
        {
            EventSystem.Current.Selected = null;
        }
    }

    protected override void LateUpdate()
    {
        var isEditing = EventSystem.Current.Selected == Node && IsInteractable;
        // Counted from the last caret move, so the caret shows for the first half second after
        // each one.
        _caret.Active = isEditing && (Time.RealTime - _lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
        var line = _label.Node.Rect;
        var glyphs = _label.Layout.Glyphs;
        var before = Math.Min(_caretIndex, glyphs.Length) - 1;
        var x = before < 0 ? 0 : glyphs[before].Position.X + glyphs[before].Advance - line.LocalRect.X;
        _caret.Rect.AnchoredX = x;
        // Slides left only as far as the caret needs: with a width of 300, a caret 4 wide and x at
        // 350 it gives -54, while x at 100 gives 0.
        line.AnchoredX = isEditing ? Math.Min(0, line.Width - _caret.Rect.Width - x) : 0;
    }

    private void ProcessEditingKeys(InputState input)
    {
        if (input.WasPressed(Key.Backspace) && _caretIndex > 0)
        {
            Replace(_caretIndex - 1, 1, "");
        }

        if (input.WasPressed(Key.Delete) && _caretIndex < Text.Length)
        {
            Replace(_caretIndex, 1, "");
        }

        var step = (input.WasPressed(Key.Right) ? 1 : 0) - (input.WasPressed(Key.Left) ? 1 : 0);
        var index = input.WasPressed(Key.Home) ? 0 : input.WasPressed(Key.End) ? Text.Length : _caretIndex + step;
        if (index != _caretIndex)
        {
            MoveCaret(index);
        }
    }

    private void MoveCaret(int index) => (_caretIndex, _lastEditTime) = (Math.Clamp(index, 0, Text.Length), Time.RealTime);

    private void Replace(int start, int length, string inserted)
    {
        Text = Text.Remove(start, length).Insert(start, inserted);
        // Setting Text has sent the caret to the end, so it is placed again, and before Changed,
        // whose handlers may set Text themselves.
        MoveCaret(start + inserted.Length);
        Changed?.Invoke(Text);
    }
}
