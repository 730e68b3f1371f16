namespace Quillmoor.Engine;

/// <summary>A button that each click turns on or off.</summary>
public class Toggle : Button
{
    public Toggle() => Clicked = () => IsOn = !IsOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => State;
        set
        {
            if (value == State)
                return;
            State = value;
            Changed?.Invoke(value);
        }
    }

    bool State { get; set; }

    public void SetWithoutNotify(bool isOn) => State = isOn;
}
