namespace Quillmoor.Game.Colouring;

/// <summary>A picture's id begins with the number of its area. Some numbers stand for a kind of picture instead.</summary>
public static class PictureAreas
{
    public const int None = -1;
    public const int Photo = 0;
    public const int FirstNoel = 100, LastNoel = 103;
    public const int Drawing = 1000;
    public const int FirstSingle = 10000;
    public const int Daily = 10011;
    public const int Farm = 20001;

    public static int Of(string id)
    {
        int dash = id.IndexOf('-');
        return int.TryParse(dash < 0 ? id : id.AsSpan(0, dash), out int area) ? area : None;
    }
}
