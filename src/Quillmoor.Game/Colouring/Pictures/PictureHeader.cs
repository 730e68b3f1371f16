namespace Quillmoor.Game.Colouring;

/// <param name="Amount">Videos that unlock a catalogue picture; the award of a made one.</param>
public sealed record PictureHeader(char Flag, string Id, PictureType Type, bool AwardOnComplete, int Amount)
{
    public static readonly PictureHeader None = new('1', "", PictureType.Free, false, 1);
}
