using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>One line that the player can type, shown by the given label; the caret stays at its end.</summary>
public class TextInput(Label label, Label placeholder) : Box, IPressHandler
{
    const int BlinkFrames = 32;

    readonly Box caret = new();

    /// <summary>The input that takes typing. A host turns text input on while there is one.</summary>
    public static TextInput? Focused { get => field.Alive(); private set; }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public string Text { get => label.Text; set => label.Text = value; }

    /// <summary>In characters as a player counts them.</summary>
    public int CharacterLimit { get; set; } = 64;

    public void Focus() => Focused = this;
    public void OnClick(PointerEvent pointer) => Focus();

    protected override SceneObject Layout()
    {
        (label.ReadsTags, label.Wrap, TakesPointer) = (false, false, true);
        caret.Sized(4, label.FontSize * 1.1f).Color = label.Color;
        return new Row { Padding = (32, 0), Spacing = 3 }.Fill().With(label, caret, placeholder);
    }

    protected override void OnHide() => Blur();

    protected override void OnUpdate()
    {
        if (Focused == this)
            ReadKeys();
        caret.Alpha = Focused == this && Time.Frame / BlinkFrames % 2 == 0 ? 1 : 0;
        placeholder.SetActive(Text.Length == 0);
    }

    void ReadKeys()
    {
        if (Input.TypedText.Length > 0)
            Edit(Text + string.Concat(Input.TypedText.Where(c => !char.IsControl(c))), CharacterLimit);
        if (Input.WentDown(Key.Backspace))
            Edit(Text, new StringInfo(Text).LengthInTextElements - 1);
        if (Input.WentDown(Key.Enter))
        {
            Blur();
            Submitted?.Invoke(Text);
        }
    }

    void Edit(string text, int mostCharacters)
    {
        var characters = new StringInfo(text);
        int count = Math.Min(characters.LengthInTextElements, mostCharacters);
        Text = count > 0 ? characters.SubstringByTextElements(0, count) : "";
        Changed?.Invoke(Text);
    }

    void Blur()
    {
        if (Focused == this)
            Focused = null;
    }
}
