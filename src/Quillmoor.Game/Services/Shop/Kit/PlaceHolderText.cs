namespace Quillmoor.Game.Services;

/// <summary>Writes a price into a label, followed by the period it pays for.</summary>
public sealed class PlaceHolderText(Label label, string perTime)
{
    public void SetValue(string value) => label.Text = $"{value} {perTime}";
}
