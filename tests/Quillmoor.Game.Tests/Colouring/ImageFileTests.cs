/*
 * Checks how image files become textures: turned upright, shrunk to a given short side, and
 * refused when the header claims too much. The tests write real files with ImageSharp into the
 * data folder and read them back through ImageFile. A texture counts its rows from the bottom and
 * ImageSharp from the top, so expected rows are flipped.
 */
using SixLabors.ImageSharp.Formats.Png;
using SixLabors.ImageSharp.Metadata.Profiles.Exif;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing;
using Images = SixLabors.ImageSharp.ImageExtensions;

namespace Quillmoor.Game.Tests.Colouring;

public sealed class ImageFileTests : BareEngineTest
{
    /// <summary>
    /// JPEG is tried with all eight EXIF orientations, PNG and WebP only with the upright one.
    /// </summary>
    public static TheoryData<string, ushort> Orientations
    {
        get
        {
            var cases = new TheoryData<string, ushort> { { "photo.png", 1 }, { "photo.webp", 1 } };
            for (ushort orientation = 1; orientation <= 8; orientation++)
                cases.Add("photo.jpg", orientation);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Orientations))]
    public void APhotoArrivesUprightAndShrunk(string name, ushort orientation)
    {
        using var photo = new SixLabors.ImageSharp.Image<Rgb24>(160, 80);
        // Red marks the left half and green the upper half, so the corners are four different
        // colours and checking three of them fixes the orientation.
        for (int i = 0; i < photo.Width * photo.Height; i++)
            photo[i % 160, i / 160] = new Rgb24(i % 160 < 80 ? (byte)255 : (byte)0, i / 160 < 40 ? (byte)255 : (byte)0, 0);
        (photo.Metadata.ExifProfile = new ExifProfile()).SetValue(ExifTag.Orientation, orientation);
        Images.Save(photo, DataFolder.PathOf(name));
        // The file was saved with its pixels still unturned. Only then is the copy in memory
        // turned, to serve as the expected result.
        photo.Mutate(image => image.AutoOrient());

        var read = ImageFile.Read(DataFolder.PathOf(name), shortSide: 20).Texture!;

        // The short side goes from 80 to 20, so both sides are divided by 4, giving 40 x 20, or 20
        // x 40 when the orientation swaps them.
        Assert.Equal((photo.Width / 4, photo.Height / 4), (read.Width, read.Height));
        foreach (var (x, y) in new[] { (2, 2), (read.Width - 3, 2), (2, read.Height - 3) })
        {
            // For y = 2 in a texture 20 high, the matching source row is 80 - 1 - 8 = 71.
            var expected = photo[4 * x, photo.Height - 1 - 4 * y];
            // JPEG alters the exact values, so each channel is only judged as bright or dark.
            Assert.Equal((expected.R > 127, expected.G > 127), (read[x, y].R > 127, read[x, y].G > 127));
        }
    }

    [Theory]
    [InlineData(PngInterlaceMode.None)]
    [InlineData(PngInterlaceMode.Adam7)]
    public void APngTooLargeToHoldIsReadWithoutSeams(PngInterlaceMode interlace)
    {
        const int Side = 3700, Shrunk = 100;
        using var photo = new SixLabors.ImageSharp.Image<L8>(Side, Side);
        photo.ProcessPixelRows(rows =>
        {
            // The rows fade from white at the top to black at the bottom, so a band misplaced or
            // lost while shrinking would show as a jump in the levels.
            for (int y = 0; y < Side; y++)
                rows.GetRowSpan(y).Fill(new L8((byte)(255 - y * 255 / Side)));
        });
        string path = DataFolder.PathOf("photo.png");
        Images.Save(photo, path, new PngEncoder { InterlaceMethod = interlace, FilterMethod = PngFilterMethod.None });

        var read = ImageFile.Read(path, Shrunk).Texture!;

        // Each result row covers 37 source rows. Counted from the bottom, row 0 should be near 1.3
        // and row 99 near 253.7.
        Assert.All(Enumerable.Range(0, Shrunk), y => Assert.Equal((y + 0.5) * 255 / Shrunk, read[50, y].R, tolerance: 3));
    }

    [Fact]
    public void AnImageThatClaimsToBeEnormousIsRefusedUnread()
    {
        string path = DataFolder.PathOf("photo.jpg");
        File.WriteAllBytes(path, EnormousJpeg());
        Assert.Equal((null, ImageFault.TooLarge), ImageFile.Read(path, shortSide: 100));
    }

    /// <summary>A small JPEG whose header claims 61166 x 61166 pixels.</summary>
    internal static byte[] EnormousJpeg()
    {
        using var photo = new SixLabors.ImageSharp.Image<Rgb24>(8, 8);
        using var stream = new MemoryStream();
        Images.SaveAsJpeg(photo, stream);
        byte[] bytes = stream.ToArray();
        // FF C0 opens the frame header. Two marker bytes, two of length and one of precision come
        // before the height and width, so the four bytes at offset 5 make both 0xEEEE, which is
        // 61166.
        bytes.AsSpan(bytes.AsSpan().IndexOf<byte>([0xFF, 0xC0]) + 5, 4).Fill(0xEE);
        return bytes;
    }
}
