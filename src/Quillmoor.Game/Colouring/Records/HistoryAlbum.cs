namespace Quillmoor.Game.Colouring;

/// <summary>The fields are in their stored order.</summary>
public readonly record struct StickerProperty(
    byte posX, byte posY, byte isFlip, byte id, byte rotationZ, byte width, byte height);

public readonly record struct BgProperty(byte id);

public readonly record struct FrameProperty(byte id);

/// <summary>How a finished picture is decorated: a file each for its stickers, its background and its frame.</summary>
public sealed class HistoryAlbum(string id)
{
    const int StickerBytes = 7;

    readonly Records<StickerProperty> stickers = new(GameData.HistoryStickerForId(id));
    readonly Records<BgProperty> backgrounds = new(GameData.HistoryBGForId(id));
    readonly Records<FrameProperty> frames = new(GameData.HistoryFrameForId(id));

    public IReadOnlyList<StickerProperty> StepsSticker => stickers.All;
    public IReadOnlyList<BgProperty> BgSteps => backgrounds.All;
    public IReadOnlyList<FrameProperty> FrameSteps => frames.All;

    /// <summary>The number of the stored background; 0 for none.</summary>
    public int BackgroundId => BgSteps is [var background, ..] ? background.id : 0;

    /// <summary>The number of the stored frame; 0 for none.</summary>
    public int FrameId => FrameSteps is [var frame, ..] ? frame.id : 0;

    public static void RemoveBg(string pictureId) => RecordFile.Delete(GameData.HistoryBGForId(pictureId));
    public static void RemoveFrame(string pictureId) => RecordFile.Delete(GameData.HistoryFrameForId(pictureId));

    public void AddBg(int bgId) => backgrounds.Add(new BgProperty((byte)bgId));
    public void AddFrame(int frameId) => frames.Add(new FrameProperty((byte)frameId));

    /// <summary>Only the low eight bits of each value's whole part are kept.</summary>
    public void AddSticker(float posX, float posY, float flip, int stickerId, float rotationZ, float scaleX, float scaleY) =>
        stickers.Add(new(Low(posX), Low(posY), Low(flip), (byte)stickerId, Low(rotationZ), Low(scaleX), Low(scaleY)));

    /// <summary>New stickers join those on file, except on a drawing; a new background or frame replaces the old.</summary>
    public void StopRecordAlbum()
    {
        bool isDrawing = PictureAreas.Of(id) == PictureAreas.Drawing;
        stickers.Save(keep: isDrawing ? 0 : stickers.Saved * StickerBytes);
        backgrounds.Save(keep: 0);
        frames.Save(keep: 0);
    }

    public void RemoveHistory()
    {
        stickers.Delete();
        backgrounds.Delete();
        frames.Delete();
    }

    static byte Low(float value) => (byte)(int)value;

    sealed class Records<T>(string path) where T : unmanaged
    {
        readonly List<T> pending = [];

        public List<T> All { get; } = RecordFile.Read<T>(path);
        public int Saved => All.Count - pending.Count;

        public void Add(T record)
        {
            All.Add(record);
            pending.Add(record);
        }

        public void Save(int keep)
        {
            if (pending.Count == 0)
                return;
            PendingWrites.Forget(path);
            byte[] bytes = RecordFile.Bytes(pending);
            if (keep > 0 ? DataFolder.Append(path, bytes, keep) : DataFolder.Write(path, bytes))
                pending.Clear();
            else
                PendingWrites.Add(path, () => Save(keep));
        }

        public void Delete()
        {
            All.Clear();
            pending.Clear();
            RecordFile.Delete(path);
        }
    }
}
