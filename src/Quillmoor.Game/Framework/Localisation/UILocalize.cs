namespace Quillmoor.Game.Framework;

/// <summary>A label that shows the text of a key, and follows the language.</summary>
public class UILocalize : Label
{
    /// <summary>When empty, the label's own text is taken as the key.</summary>
    public string key { get; set; } = "";

    public void OnLocalize()
    {
        if (key == "")
            key = Text;
        if (key != "" && Localization.Get(key) is { Length: > 0 } text)
            Text = Shape(text);
    }

    protected virtual string Shape(string text) => text;

    protected override void OnShow()
    {
        Localization.LanguageChanged += OnLocalize;
        OnLocalize();
    }

    protected override void OnStart() => OnLocalize();

    protected override void OnHide() => Localization.LanguageChanged -= OnLocalize;
}

/// <summary>"Good job".</summary>
public sealed class UILocalizeFirstUpper : UILocalize
{
    protected override string Shape(string text) => char.ToUpper(text[0]) + text[1..].ToLower();
}

/// <summary>"GOOD JOB".</summary>
public sealed class UILocalizeToUpper : UILocalize
{
    protected override string Shape(string text) => text.ToUpper();
}

/// <summary>"Level 5".</summary>
public sealed class UILocalizeWithNumber : UILocalize
{
    public int number { get; set; }

    protected override string Shape(string text) => $"{text} {number}";
}
