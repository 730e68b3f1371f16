/*
 * Shows the progress of one palette number and selects it when clicked. Init ties the button to a
 * number and sets the ring from the cells still unpainted. While shown, it listens for DOPAINT,
 * whose payload is the count left for the selected number, and updates the ring. At zero it stops
 * taking clicks, plays its farewell and hides itself.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>One colour of the palette: its number, a ring that fills as it is painted, and a tick as it leaves.</summary>
public sealed class ButtonNumberColor : Button
{
    public const float Side = 148;

    readonly GamePlayControl screen;
    readonly Box imgBtn = new Box { Radius = Round, OutlineColor = Look.Plum.WithAlpha(0.14f), OutlineWidth = 3 }.Sized(100);
    readonly Meter slider = new Meter(Look.Sand, Look.Green) { RingWidth = 9 }.Sized(128);
    readonly Label txtNumber = Look.Strong(size: 46);
    readonly Image tick = Look.Glyph("check", 60).Hidden();
    readonly Widget face = new();
    /// <summary>
    /// Cells the number had at the start, as a float so that the division in ShowRemaining keeps
    /// its fraction. Init leaves it unset for a drawing.
    /// </summary>
    float totalPixel;

    public ButtonNumberColor(GamePlayControl screen)
    {
        (this.screen, Clicked) = (screen, SelectButton);
        this.Sized(Side);
    }

    public int number { get; private set; }
    public float FillAmount => slider.Value;

    public void Init(int number, Color color)
    {
        this.number = number;
        Name = $"colour{number}";
        txtNumber.Text = $"{number}";
        txtNumber.Color = tick.Color = color.Luminance < 0.5f ? Color.White : Color.Black;
        imgBtn.Color = color;
        // A pale ring would vanish on its track.
        slider.FillColor = color.Darker(Math.Max(0, color.Luminance - 0.7f));
        // A drawing has no cells to count down, so the ring and number are hidden and the swatch
        // grows into their place.
        if (screen.picture.DrawPic)
        {
            slider.ActiveSelf = txtNumber.ActiveSelf = false;
            imgBtn.Sized(120);
            return;
        }
        totalPixel = screen.numberColoring.numTileStart[number];
        // A number without an entry counts as finished, and its button soon hides.
        int left = screen.numberColoring.numTileUnPainted.GetValueOrDefault(number);
        ShowRemaining(left);
        if (left == 0)
            After(0.1, () => SetActive(false));
    }

    public void SelectButton() => screen.SelectNumber(number);

    /// <summary>Swells, as the newly selected colour.</summary>
    public void Greet() => face.Pop(1.18f);

    protected override SceneObject Layout() => face.Sized(Side).With(slider, imgBtn, txtNumber, tick);

    protected override void OnShow() => this.RegisterListener(EventID.DOPAINT, SetSliderBtnColor);
    protected override void OnHide() => this.RemoveListener(EventID.DOPAINT, SetSliderBtnColor);

    void SetSliderBtnColor(object? remaining)
    {
        // The event names no number, so only the button of the selected one may take the count as
        // its own.
        if (number != screen.tempSelectNumber || remaining is not int left)
            return;
        ShowRemaining(left);
        if (left > 0)
            return;
        (Interactable, DisabledAlpha) = (false, 1);
        // Clicks are already off here, so the button cannot be chosen during the half second
        // before it shrinks.
        Hub.musicManager.PlaySoundCompleteColor();
        face.Pop(1.3f);
        // It gives up its room gradually, so that the palette does not jump under the pointer.
        this.TweenValue(1, 0, 0.25f, share => (SizeDelta, face.Scale) = (new Vector2(1 + Side * share, Side), new Vector2(share)))
            .SetDelay(0.5f).OnComplete(() => SetActive(false));
    }

    void ShowRemaining(int left)
    {
        // With 40 cells at the start and 10 left, the ring stands at 0.75.
        slider.Value = 1 - left / totalPixel;
        (tick.ActiveSelf, txtNumber.ActiveSelf) = (left == 0, left > 0);
    }
}
