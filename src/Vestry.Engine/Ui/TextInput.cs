/*
 * A one-line editor whose text lives in the label, while the caret is kept here as an index into
 * its UTF-16 units. Focus takes Keyboard.Focus; typing, pasting, Backspace and Delete all go
 * through Replace, the one place that turns edits down when the field is read-only or takes no
 * input. OnLateUpdate blinks the caret mark and places it by the label's letters. Enter, Escape,
 * disabling and a press elsewhere lead to EndEdit, which gives up the focus before it tells the
 * listeners.
 */
using System.Globalization;

namespace Vestry.Engine.Ui;

/// <summary>One line to type in, shown in <paramref name="label"/>. Control with C or V copies it whole or pastes.</summary>
public sealed class TextInput(Label label) : Control, IKeyboardFocus
{
    /// <summary>
    /// A whole cycle: the caret shows for the first half and hides for the second.
    /// </summary>
    private const float BlinkSeconds = 1;
    private const float CaretWidthShare = 0.08f;

    private readonly RectNode _caretMark = new("Caret", new Image()) { IsActive = false };
    private int _caret;
    private double _lastActivity;

    /// <summary>After each key that changes the text, and when <see cref="Text"/> is set to another.</summary>
    public event Action<string>? TextChanged;

    /// <summary>Enter or Escape was pressed, or the pointer elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Active while there is no text.</summary>
    public Node? Placeholder { get; set; }

    public bool IsReadOnly { get; set; }

    public bool HasFocus => Keyboard.Focus == this;

    /// <summary>Setting it leaves the caret where it is, so a listener may rewrite what is being typed.</summary>
    public string Text
    {
        get => label.Text;
        set
        {
            string before = Text;
            SetWithoutNotify(value);
            if (Text != before)
                TextChanged?.Invoke(Text);
        }
    }

    /// <summary>
    /// The upper end is clamped on reading, not on setting, so Replace can set the caret before the
    /// longer text is there, and a text shortened from code cannot leave it past the end. Setting
    /// it also restarts the blink.
    /// </summary>
    public int Caret
    {
        get => Math.Min(_caret, Text.Length);
        set => (_caret, _lastActivity) = (Math.Max(value, 0), Time.RealNow);
    }

    /// <summary>
    /// Steps over a surrogate pair as one, and stays at 0 at the start. Next goes by whole text
    /// elements instead, so Delete takes a letter with its combining marks, while Backspace takes
    /// one code point.
    /// </summary>
    private int Previous => Caret - (Caret > 1 && char.IsLowSurrogate(Text[Caret - 1]) ? 2 : Math.Min(Caret, 1));

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void SetWithoutNotify(string text)
    {
        label.Text = text;
        Placeholder?.IsActive = Text == "";
    }

    public void Focus()
    {
        // Another field ends its edit, and raises EditEnded, before the focus moves here.
        if (!HasFocus)
            (Keyboard.Focus as TextInput)?.EndEdit();
        Keyboard.Focus = this;
        Caret = Text.Length;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!TakesInput)
            return;
        Focus();
        float x = label.RectNode.FromScreen(pointer.Position).X;
        Caret = 0;
        foreach (var letter in label.ReadLetters)
        {
            // Compares the letter's middle with the pointer, doubled on both sides: for a letter
            // from 10 to 20, a press at 16 puts the caret after it and one at 14 before it.
            if (letter.Origin + letter.Advance < 2 * x)
                Caret = Next;
        }
    }

    public void OnText(string text) => Replace(Caret, Caret, string.Concat(text.Where(character => !char.IsControl(character))));

    public void OnKey(Key key)
    {
        bool isCommand = Keyboard.IsHeld(Key.LeftControl) || Keyboard.IsHeld(Key.RightControl);
        Caret = key switch { Key.Left => Previous, Key.Right => Next, Key.Home => 0, Key.End => Text.Length, _ => Caret };
        if (key == Key.Backspace)
            Replace(Previous, Caret, "");
        else if (key == Key.Delete)
            Replace(Caret, Next, "");
        else if (key is Key.Enter or Key.Escape)
            EndEdit();
        else if (isCommand && key == Key.C)
            App.Platform.Clipboard = Text;
        else if (isCommand && key == Key.V)
            OnText(App.Platform.Clipboard);
    }

    protected override void OnCreate()
    {
        label.IsRich = false;
        label.Node.Add(_caretMark).Require<Image>().Color = label.Color;
        // Brings the placeholder in line with the text the label starts with.
        SetWithoutNotify(Text);
    }

    protected override void OnDisable() => EndEdit();

    protected override void OnLateUpdate()
    {
        if (Mouse.WentDown() && HasFocus && !RectNode.ContainsScreenPoint(Mouse.Position))
            EndEdit();
        _caretMark.IsActive = HasFocus && (Time.RealNow - _lastActivity) % BlinkSeconds < BlinkSeconds / 2;
        if (!_caretMark.IsActive)
            return;

        var area = label.LocalBounds;
        float x = label.ReadLetters is [var first, ..] ? first.Origin : float.Lerp(area.Min.X, area.Max.X, label.Alignment.X);
        // The caret counts UTF-16 units but the label counts letters, so a letter above
        // char.MaxValue moves the count by 2.
        for (int passed = 0, i = 0; passed < Caret; passed += label.ReadLetters[i++].Code > char.MaxValue ? 2 : 1)
            x = label.ReadLetters[i].Advance;
        _caretMark.Size = new Vector2(CaretWidthShare, 1) * label.FontSize;
        _caretMark.LocalPosition = new Vector2(x, area.Center.Y);
    }

    private void Replace(int from, int to, string inserted)
    {
        if (IsReadOnly || !TakesInput)
            return;
        // Set before the text, so that a TextChanged listener already finds the caret behind the
        // insertion.
        Caret = from + inserted.Length;
        Text = Text[..from] + inserted + Text[to..];
    }

    private void EndEdit()
    {
        if (!HasFocus)
            return;
        Keyboard.Focus = null;
        EditEnded?.Invoke(Text);
    }
}
