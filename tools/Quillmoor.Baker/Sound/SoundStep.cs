/*
 * Reads the scores whose path contains the filter, performs their pieces in parallel, and then
 * writes the results one by one. Every recording is finished and held in memory before the first
 * is written, so a faulty score stops the step before any output.
 */
namespace Quillmoor.Baker.Sound;

/// <summary>Performs sources/scores/**/NAME.score into content/audio/**/NAME.ogg.</summary>
sealed class SoundStep : IBakeStep
{
    static string Scores => Path.Combine(Folders.Sources, "scores");

    public string Name => "sound";

    public void Bake(string filter)
    {
        // AsOrdered keeps the results in path order despite the parallel work, so the printed list
        // and the waveform sheet agree.
        var takes = Directory.GetFiles(Scores, "*.score", SearchOption.AllDirectories)
            .Where(path => path.Contains(filter))
            .Order(StringComparer.Ordinal)
            .SelectMany(PiecesOf)
            .AsParallel().AsOrdered()
            .Select(piece => (piece.Name, Recording: Synthesiser.Perform(piece.Score)))
            .ToList();

        foreach (var (name, recording) in takes)
        {
            OggEncoder.Write(recording, Path.Combine(Folders.Content, "audio", name + ".ogg"));
            // A window as long as the recording makes Level the mean over all of it.
            double mean = Recording.Decibels(recording.Level(recording.Seconds)), peak = Recording.Decibels(recording.Peak);
            Console.WriteLine($"  {name,-26}{recording.Seconds,6:F2} s   mean {mean,5:F1} dB   peak {peak,5:F1} dB");
        }
        WaveformSheet.Write([.. takes.Select(take => take.Recording)], Path.Combine(Folders.Sheets, "sound.png"));
    }

    static IEnumerable<(string Name, Score Score)> PiecesOf(string path)
    {
        // Subfolders stay in the name: ui/click.score gives "ui/click", or "ui/click-1" and
        // onwards for a series.
        string name = Path.ChangeExtension(Path.GetRelativePath(Scores, path), null);
        var score = ScoreReader.Read(path);
        return score.Form == ScoreForm.Series
            ? score.EachNoteAlone().Select((note, index) => ($"{name}-{index + 1}", note))
            : [(name, score)];
    }
}
