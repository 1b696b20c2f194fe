/*
 * Edits a line or block of text from the keyboard while it holds the focus, which one field per
 * game can have. Pressing the pointer on an operable field calls Focus, and Update then feeds
 * typed characters to Type and pressed keys to Obey. Changes to the text or caret go through Edit,
 * which stores them and reports new text, while Show copies the state to the label and
 * placeholder.
 */
namespace Tumbrook.Platform;

/// <summary>A field that takes typing once it has been clicked.</summary>
public sealed class TextInput : Control
{
    const float BlinkSeconds = 1;

    static readonly PerGame<TextInput?> _focused = new();

    string _text = "";
    int _caret;
    float _blinkStart;

    /// <summary>Shows what has been typed.</summary>
    public required Text label;

    /// <summary>Active while the field is empty and not being typed into.</summary>
    public SceneObject? placeholder;
    /// <summary>
    /// Checked only when a character is inserted; text assigned from code may be longer.
    /// </summary>
    public int characterLimit = 200;

    /// <summary>Whether Enter starts a new line instead of submitting.</summary>
    public bool isMultiline;

    /// <summary>Decides which characters may be typed; all of them unless set.</summary>
    public Func<char, bool>? accepts;
    public Action<string>? onValueChanged;
    public Action<string>? onSubmit;

    public static TextInput? focused => _focused.Value;

    public bool isFocused => focused == this;

    public string text
    {
        get => _text;
        set => Edit(value, value.Length);
    }

    public void Focus()
    {
        // The previous field gives up the focus first, so that it redraws without its caret.
        focused?.Unfocus();
        _focused.Value = this;
        // Passing the same text moves the caret to the end and restarts the blink without calling
        // onValueChanged.
        Edit(_text, _text.Length);
    }

    public void Unfocus()
    {
        if (isFocused)
            _focused.Value = null;
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (isOperable)
            Focus();
    }

    protected override void Start() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    protected override void Update()
    {
        if (!isFocused)
            return;
        // Characters come before keys, so an Enter in the same frame submits text that already
        // includes them.
        foreach (char character in Input.typedText)
            Type(character);
        foreach (var key in Input.state.pressedKeys)
            Obey(key);
        // Redrawn each frame while focused, because the blinking caret depends on the time.
        Show();
    }

    void Type(char character)
    {
        // With the caret at 3 in "abcd", backspace leaves "abd" and the caret at 2. At 0 it falls
        // through and is dropped as a control character.
        if (character == '\b' && _caret > 0)
            Edit(_text.Remove(_caret - 1, 1), _caret - 1);
        else if (!char.IsControl(character) && accepts?.Invoke(character) != false)
            Insert(character);
    }

    void Insert(char character)
    {
        if (_text.Length < characterLimit)
            Edit(_text.Insert(_caret, character.ToString()), _caret + 1);
    }

    void Obey(Key key)
    {
        switch (key)
        {
            case Key.Left or Key.Right:
                Edit(_text, _caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                Edit(_text, key == Key.Home ? 0 : _text.Length);
                break;
            case Key.Delete when _caret < _text.Length:
                Edit(_text.Remove(_caret, 1), _caret);
                break;
            case Key.Enter when isMultiline:
                // Goes straight to Insert, since Type would drop a newline; accepts is not asked,
                // but the limit holds.
                Insert('\n');
                break;
            case Key.Enter:
                // The focus is released before the callback, so onSubmit can focus this or another
                // field and have it last.
                Unfocus();
                onSubmit?.Invoke(_text);
                break;
            case Key.Escape:
                Unfocus();
                break;
        }
    }

    void Edit(string newText, int caret)
    {
        bool hasChanged = newText != _text;
        _text = newText;
        // Clamping lets the arrow keys ask for a step past either end, which leaves the caret
        // where it is.
        _caret = Math.Clamp(caret, 0, newText.Length);
        if (isFocused)
            _blinkStart = Time.unscaledTime;
        // An object initializer may set text before label; Start then shows it.
        if (label is not null)
            Show();
        // Called last, when text and caret are already stored, so the callback may assign text
        // again.
        if (hasChanged)
            onValueChanged?.Invoke(newText);
    }

    void Show()
    {
        // What a player types is never markup.
        label.richText = false;
        label.text = _text;
        // The caret is on for the first half of each period, so it shows right after an edit.
        bool showsCaret = isFocused && (Time.unscaledTime - _blinkStart) % BlinkSeconds < BlinkSeconds / 2;
        label.caretIndex = showsCaret ? _caret : null;
        placeholder?.SetActive(_text.Length == 0 && !isFocused);
    }
}
