/*
 * Turns a button into a one-line text editor that a click gives the shared text focus. Typing,
 * Backspace and outside code all change the content through the Text setter, which updates label
 * and placeholder before raising Changed. Enter, Escape or losing focus leads to EndEdit, which
 * clears the focus first because the placeholder depends on it.
 */
using System.Globalization;

namespace Matchkeep.Engine;

/// <summary>One line of text that the player types after clicking it. Enter or a click elsewhere ends the edit.</summary>
public class InputField : Button, ITextHandler
{
    const double BlinksPerSecond = 2;

    readonly Label label;
    readonly Label placeholder;
    readonly Image caret;

    public InputField(Picture? background, Label label, Label placeholder)
        : base(background)
    {
        this.placeholder = AddChild(placeholder);
        this.label = AddChild(label.Verbatim());
        caret = label.AddChild(new Image(Picture.Solid).Sized(4, label.FontSize).Floating().At(Anchor.Right, -8));
        caret.Visible = false;
        // Half a second on, half off: at 0.75 s the product 1.5 is cut to 1, odd, so the caret
        // hides.
        Add(new Ticker(() => caret.Visible = HasFocus && (long)(Time.RealElapsed * BlinksPerSecond) % 2 == 0));
    }

    /// <summary>Raised on a real change only.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>
    /// In UTF-16 units, and checked for typed text only, not when Text is set.
    /// </summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>Shows a dot for each character.</summary>
    public bool IsSecret { get; set; }

    public bool HasFocus => Input.TextFocus == this;

    public string Text
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            label.Text = IsSecret ? new('•', value.Length) : value;
            ShowPlaceholder();
            Changed?.Invoke(value);
        }
    } = "";

    public void Focus()
    {
        Input.TextFocus = this;
        ShowPlaceholder();
    }

    void ITextHandler.OnText(string text)
    {
        // Whole runes keep surrogate pairs together; each accepted one raises Changed separately.
        foreach (var character in text.EnumerateRunes())
            if (!System.Text.Rune.IsControl(character) && Text.Length + character.Utf16SequenceLength <= MaxLength)
                Text += character;
    }

    void ITextHandler.OnKey(Key key)
    {
        // Cuts at the start of the last text element, so a letter and its combining accent go
        // together.
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        else if (key is Key.Enter or Key.Escape)
            EndEdit();
    }

    void ITextHandler.OnFocusLost() => EndEdit();

    protected override void OnClick() => Focus();

    void EndEdit()
    {
        Input.TextFocus = null;
        ShowPlaceholder();
        // A field deactivated during an edit ends it without raising the event.
        if (IsActiveInScene)
            EditEnded?.Invoke(Text);
    }

    void ShowPlaceholder() => placeholder.Visible = Text.Length == 0 && !HasFocus;
}
