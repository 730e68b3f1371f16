using System.Text.Json.Serialization;

namespace Quillmoor.Game.Events;

/// <summary>One large picture of the jigsaw event.</summary>
/// <param name="ID">Part of its preference keys.</param>
/// <param name="name">Its title.</param>
/// <param name="oncePices">Its pieces, row by row from the top left.</param>
/// <param name="anim">The art that drifts over it once it is complete; without any, it has no completion animation.</param>
public sealed record PicturePice(int ID, string name, IReadOnlyList<OncePice> oncePices, string? anim = null)
{
    /// <summary>Pieces to a row, and rows.</summary>
    public const int Side = 3;

    public bool Completed { get => Prefs.GetBool($"pice_complete_{ID}"); set => Prefs.SetBool($"pice_complete_{ID}", value); }

    public bool Unlock { get => ID == 0 || Prefs.GetBool($"pice_unlock_{ID}"); set => Prefs.SetBool($"pice_unlock_{ID}", value); }

    /// <summary>The whole picture, put together from its pieces.</summary>
    [JsonIgnore]
    public Sprite sprite => field ??= Assemble();

    Texture Assemble()
    {
        var pieces = oncePices.Select(piece => TextureController.GenerateColorPicture(new(piece.textAsset))).ToList();
        int width = pieces[0].Width, height = pieces[0].Height;
        var whole = new Texture(width * Side, height * Side);
        foreach (var (index, piece) in pieces.Index())
        {
            int left = index % Side * width, bottom = (Side - 1 - index / Side) * height;
            for (int y = 0; y < height; y++)
                piece.Edit().Slice(y * width, width).CopyTo(whole.Edit()[((bottom + y) * whole.Width + left)..]);
        }
        return whole;
    }
}
