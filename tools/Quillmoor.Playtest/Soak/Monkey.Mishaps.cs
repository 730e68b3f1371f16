/*
 * Mixes pointer play with events from outside it: typing, keys, network and ad changes, clock
 * jumps, minimising, photo files, restarts and crashes. StepRoughly draws one number to pick the
 * deed, and the details come from the same seeded dice, so adding or reordering a draw changes the
 * rest of a seed's run. Deeds note themselves before they act, which leaves one that throws in the
 * trail.
 */
namespace Quillmoor.Playtest;

// What befalls a game besides the pointer.
public sealed partial class Monkey
{
    static readonly string[] Words = ["Ada", "", "   ", "<b>x</color>", "../..", "Zoë 日本語 🎨", new('W', 200)];
    static readonly double[] HoursToJump = [0.2, 5, 24, 25, 24 * 7, 24 * 40, 24 * 400];

    /// <summary>A step that may also be a change in the world around the game.</summary>
    public void StepRoughly()
    {
        // The first matching arm wins, so each bound counts from the one before: 940 to 943 switch
        // the network, 4 draws in 1000. A failed guard lets the draw fall on: 200 types while a
        // field has focus, else it is a Step. Offline without focus, 0 to 39 reconnect, which
        // keeps outages short.
        switch (dice.Next(1000))
        {
            case < 300 when TextInput.Focused is not null: Type(); break;
            case < 40 when !Phone.Network.IsOnline: SwitchNetwork(); break;
            case < 940: Step(); break;
            case < 944: SwitchNetwork(); break;
            case < 952: SupplyAds(); break;
            case < 960: MoveClock(); break;
            case < 975: Minimise(); break;
            case < 983: PressKey(); break;
            case < 992: ChoosePhoto(); break;
            case < 995: DropPhoto(); break;
            case < 998: Restart(); break;
            default: Crash(); break;
        }
    }

    void Type()
    {
        Note();
        player.Type(AnyOf(Words));
    }

    void PressKey()
    {
        var key = AnyOf(Enum.GetValues<Key>());
        Note($"{key}");
        player.Press(key);
    }

    void SwitchNetwork()
    {
        // Read before the switch, so the trail names the state to come.
        Note(Phone.Network.IsOnline ? "off" : "on");
        player.Network(!Phone.Network.IsOnline);
    }

    void SupplyAds()
    {
        var (format, supply) = (AnyOf(Enum.GetValues<AdFormat>()), AnyOf(Enum.GetValues<AdSupply>()));
        Note($"{format} {supply}");
        Phone.Settings.Ads[format] = supply;
    }

    void MoveClock()
    {
        // One jump in three goes back in time.
        double hours = AnyOf(HoursToJump) * (dice.Next(3) == 0 ? -1 : 1);
        Note($"{hours} h");
        player.Now = player.Now.AddHours(hours);
    }

    void Minimise()
    {
        Note();
        player.Minimise(AnyOf([0, 5, 100, 100_000]));
    }

    void ChoosePhoto()
    {
        Note();
        player.Pick(dice.Next(8) == 0 ? "" : AnyPhoto());
    }

    void DropPhoto()
    {
        Note();
        player.Drop(AnyPhoto());
    }

    void Restart()
    {
        Note();
        player.Restart();
    }

    void Crash()
    {
        Note();
        player.Crash();
    }

    /// <summary>A file of any shape; now and then one that is no image, or is not there.</summary>
    string AnyPhoto()
    {
        string file = Path.Combine(player.Folder, "photo.png");
        var photo = Photo(AnyOf([1, 7, 120, 300, 640]), AnyOf([1, 90, 300, 480]), dice.Next(4));
        // Each call overwrites the same photo.png; one in eight writes three bytes instead of the
        // PNG.
        File.WriteAllBytes(file, dice.Next(8) == 0 ? [1, 2, 3] : photo.EncodePng());
        return dice.Next(12) == 0 ? file + ".missing" : file;
    }

    /// <summary>Blocks of colour, the more the greater the <paramref name="variety"/>; plain white for 0.</summary>
    internal static Texture Photo(int width, int height, int variety) => Texture.Generate(width, height,
        (x, y) => new Color32((byte)(255 - x / 40 * 30 * variety), (byte)(255 - y / 40 * 50 * variety), 255));
}
