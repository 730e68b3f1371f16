/*
 * Keeps an on/off state that a click flips, and raises Changed only when IsOn really changes.
 */
namespace Quillmoor.Engine;

/// <summary>A button that each click turns on or off.</summary>
public class Toggle : Button
{
    bool isOn;

    /// <summary>
    /// Handlers added with += run after this flip; assigning with = removes it.
    /// </summary>
    public Toggle() => Clicked = () => IsOn = !IsOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            isOn = value;
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value) => isOn = value;
}
