namespace Redoubt.Engine.UI;

/// <summary>
/// One line of typed text. A tap gives it the keyboard; Enter or a press elsewhere ends the edit, and Escape takes it back.
/// Select-all marks the whole text, which the next character then replaces and Backspace clears.
/// </summary>
/// <param name="editingLook">Shown while the field has the keyboard.</param>
/// <param name="view">
/// A clipping window onto the text and its caret, which move left while a text wider than the window is edited, so that
/// its end stays in sight.
/// </param>
public sealed class InputField(
    Label label,
    Label placeholder,
    Graphic caret,
    Graphic selection,
    Graphic? editingLook = null,
    Rect? view = null
) : Control, IPressHandler
{
    const float BlinkSeconds = 1;

    string textBefore = "";

    public event Action<string>? Changed;
    public event Action<string>? EditEnded;

    public int CharacterLimit { get; set; } = 64;
    public bool IsFocused { get; private set; }

    /// <summary>The whole text is marked, as after select-all.</summary>
    public bool IsAllSelected { get; private set; }

    public string Text
    {
        get => label.Text;
        set
        {
            if (label.Text == value)
                return;

            label.Text = value;
            Changed?.Invoke(value);
        }
    }

    public void Focus()
    {
        if (!IsFocused)
            textBefore = Text;
        IsFocused = IsUsable;
    }

    void IPressHandler.OnTap(PointerEvent pointer) => Focus();

    protected override void OnDisable() => (IsFocused, IsAllSelected) = (false, false);

    protected override void OnUpdate()
    {
        if (IsFocused)
            Edit();

        IsAllSelected &= IsFocused && Text != "";
        placeholder.Node.SetActive(Text == "" && !IsFocused);
        selection.Enabled = IsAllSelected;
        caret.Enabled = IsFocused && !IsAllSelected && Time.RealNow % BlinkSeconds < BlinkSeconds / 2;
        editingLook?.Enabled = IsFocused;
        KeepEndInView();
    }

    void Edit()
    {
        // Escape leaves the field as it was and tells nobody.
        if (Keyboard.WentDown(Key.Back))
        {
            (Text, IsFocused, IsAllSelected) = (textBefore, false, false);
            return;
        }

        if (Keyboard.WentDown(Key.SelectAll))
            IsAllSelected = Text != "";

        foreach (var character in Keyboard.Typed)
        {
            // An angle bracket would start a tag in the label.
            if (char.IsControl(character) || character is '<' or '>')
                continue;
            if (IsAllSelected)
                (Text, IsAllSelected) = ("", false);
            if (Text.Length < CharacterLimit)
                Text += character;
        }

        if (Keyboard.WentDown(Key.Backspace) && Text.Length > 0)
            (Text, IsAllSelected) = (IsAllSelected ? "" : Text[..^1], false);
        if (Keyboard.WentDown(Key.Left) || Keyboard.WentDown(Key.Right))
            IsAllSelected = false;

        if (Keyboard.WentDown(Key.Enter) || (Pointer.WentDown && !Rect.Contains(Pointer.Position)))
        {
            (IsFocused, IsAllSelected) = (false, false);
            EditEnded?.Invoke(Text);
        }
    }

    /// <summary>At rest a long text shows its start; while it is typed, its end and the caret.</summary>
    void KeepEndInView()
    {
        if (view == null || label.Node.Parent?.RectOrNull is not { } content)
            return;

        var shift = new Vector2(IsFocused ? MathF.Min(0, view.Width - content.Width) : 0, 0);
        if (content.Shift != shift)
            content.Shift = shift;
    }
}
