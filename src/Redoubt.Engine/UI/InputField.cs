namespace Redoubt.Engine.UI;

/// <summary>One line of typed text. A tap gives it the keyboard; Enter or a press elsewhere ends the edit.</summary>
public sealed class InputField(Label label, Label placeholder, Graphic caret) : Control, IPressHandler
{
    const float BlinkSeconds = 1;

    public event Action<string>? Changed;
    public event Action<string>? EditEnded;

    public int CharacterLimit { get; set; } = 64;
    public bool IsFocused { get; private set; }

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

    public void Focus() => IsFocused = IsUsable;

    void IPressHandler.OnTap(PointerEvent pointer) => Focus();

    protected override void OnDisable() => IsFocused = false;

    protected override void OnUpdate()
    {
        if (IsFocused)
            Edit();

        placeholder.Node.SetActive(Text == "" && !IsFocused);
        caret.Enabled = IsFocused && Time.RealNow % BlinkSeconds < BlinkSeconds / 2;
    }

    void Edit()
    {
        foreach (var character in Keyboard.Typed)
        {
            // An angle bracket would start a tag in the label.
            if (Text.Length < CharacterLimit && !char.IsControl(character) && character is not ('<' or '>'))
                Text += character;
        }

        if (Keyboard.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];

        if (Keyboard.WentDown(Key.Enter) || (Pointer.WentDown && !Rect.Contains(Pointer.Position)))
        {
            IsFocused = false;
            EditEnded?.Invoke(Text);
        }
    }
}
