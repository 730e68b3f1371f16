/*
 * Holds the clips and audio sources that MusicManager's play methods draw on. Music loops on one
 * source, effects and interface sounds have one each, and named notes also sound on a fourth. The
 * clips are loaded through Sounds in field initializers, so they are in place before a play method
 * can run.
 */
namespace Quillmoor.Game.Framework;

public sealed partial class MusicManager
{
    public readonly AudioSource musicSource = new() { Name = "Music", Loop = true };
    public readonly AudioSource effectSource = new() { Name = "Effect" };
    /// <summary>
    /// Separate from the effects because PlaySingle replaces what its source is playing: on a
    /// shared source a click would cut off the win sound.
    /// </summary>
    public readonly AudioSource soundUISource = new() { Name = "UI" };

    public readonly AudioClip BGMusic = Sounds.Music("colouring");
    public readonly AudioClip BGHomeMusic = Sounds.Music("home");
    public readonly AudioClip soundNoel = Sounds.Music("noel");
    public readonly AudioClip eventFarmBuilding_BackgroundMusic = Sounds.Music("farm");
    public readonly AudioClip FunnyGamePlayMusic = Sounds.Music("story-funny");
    public readonly AudioClip SadGamePlayMusic = Sounds.Music("story-sad");

    public readonly AudioClip clickSound = Sounds.Click;
    public readonly AudioClip progressComplete = Sounds.Effect("progress");
    public readonly AudioClip soundCompleteColor = Sounds.Effect("colour-complete");
    public readonly AudioClip textTypingSound = Sounds.Effect("typing");
    public readonly AudioClip dialoguePopupSound = Sounds.Effect("dialogue");
    public readonly AudioClip winMusic = Sounds.Effect("win");
    public readonly AudioClip soundClaim = Sounds.Effect("claim");
    public readonly AudioClip soundUseItem = Sounds.Effect("use-item");
    public readonly AudioClip DonStoryMusic = Sounds.Effect("story-done");
    public readonly AudioClip DonePiece1Music = Sounds.Effect("piece-done");
    public readonly AudioClip fixItemMusic = Sounds.Effect("fix-item");
    public readonly AudioClip soundGem = Sounds.Effect("gem");
    public readonly AudioClip soundPigGem = Sounds.Effect("piggy-bank");

    /// <summary>Up the scale and down again, so that a long stroke never leaps an octave.</summary>
    public readonly IReadOnlyList<PianoTileData> pianoDatas =
        [new([.. new[] { 1, 2, 3, 4, 5, 6, 7, 8, 7, 6, 5, 4, 3, 2 }.Select(Sounds.Piano)], timer: 0.11f)];

    /// <summary>
    /// The enum values double as scale degrees: Do is 1 and loads piano-1, Son is 5 and loads
    /// piano-5, so reordering NameMusic would change the notes. None is 0, below the first degree.
    /// It is left out, so PlayOneShot finds no clip for it and stays silent.
    /// </summary>
    readonly Dictionary<NameMusic, MusicData> clips = Enum.GetValues<NameMusic>()
        .Where(name => name != NameMusic.None)
        .ToDictionary(name => name, name => new MusicData(name, Sounds.Piano((int)name)));

    /// <summary>Sounds a named note in full, even if the effect source moves on.</summary>
    readonly AudioSource noteSource = new() { Name = "Notes" };

    protected override SceneObject Layout() => new SceneObject().With(musicSource, effectSource, soundUISource, noteSource);
}
