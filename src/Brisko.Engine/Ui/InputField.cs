using System.Text;
using Brisko.Engine.Input;

namespace Brisko.Engine.Ui;

/// <summary>
/// A one-line text entry. A click gives it the focus; typed text goes in, Backspace takes the last character
/// out, and Enter or a click elsewhere ends the edit. It shows its text in <see cref="Label"/>, or the
/// placeholder while it is empty and not focused.
/// </summary>
public sealed class InputField : Selectable, IKeyboardTarget
{
    /// <summary>Seconds of unscaled time per blink of the caret.</summary>
    private const float CaretBlink = 0.5f;
    private const string Caret = "|";

    private string content = "";

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    public Text? Label { get; set; }

    public Text? Placeholder { get; set; }

    /// <summary>0 for no limit; counted in characters as the player sees them.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public string Content
    {
        get => content;
        set
        {
            string limited = Limit(value ?? "");
            if (limited == content)
                return;
            content = limited;
            OnValueChanged.Invoke(this, content);
        }
    }

    void IKeyboardTarget.OnFocus() => IsFocused = IsInteractable;

    void IKeyboardTarget.OnBlur()
    {
        if (!IsFocused)
            return;
        IsFocused = false;
        OnEndEdit.Invoke(this, content);
    }

    void IKeyboardTarget.OnType(InputState input)
    {
        if (!IsFocused)
            return;
        if (input.TypedText.Length > 0)
            Content += Printable(input.TypedText);
        if (input.WasPressed(Key.Backspace) && content.Length > 0)
            Content = RemoveLast(content);
        if (input.WasPressed(Key.Enter))
            Runtime.Ui.Focus(null);
    }

    protected internal override void OnLateFrame()
    {
        bool caret = IsFocused && (int)(Clock.UnscaledTime / CaretBlink) % 2 == 0;
        if (Label is not null)
            Label.Content = content + (caret ? Caret : "");
        if (Placeholder is not null)
            Placeholder.Enabled = content.Length == 0 && !IsFocused;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (Runtime.Ui.Focused == this)
            Runtime.Ui.Focus(null);
    }

    private static string Printable(string typed) =>
        string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Select(rune => rune.ToString()));

    /// <summary>Takes off the last character as the player sees it, accents and pairs included.</summary>
    private static string RemoveLast(string text) => text[..System.Globalization.StringInfo.ParseCombiningCharacters(text)[^1]];

    private string Limit(string text)
    {
        var info = new System.Globalization.StringInfo(text);
        return CharacterLimit > 0 && info.LengthInTextElements > CharacterLimit ? info.SubstringByTextElements(0, CharacterLimit) : text;
    }
}
