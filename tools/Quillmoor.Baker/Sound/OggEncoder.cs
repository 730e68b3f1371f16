/*
 * Pipes a recording as raw 16-bit samples into the standard input of an external oggenc process,
 * which writes the file. Write blocks until that process ends and turns a non-zero exit code into
 * an exception.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmoor.Baker.Sound;

static class OggEncoder
{
    public static void Write(Recording recording, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Samples must lie between -1 and 1 to fit a short: 1 becomes 32767 and -0.5 becomes
        // -16384.
        short[] pcm = Array.ConvertAll(recording.Samples, sample => (short)Math.Round(sample * short.MaxValue));
        using var encoder = Start(path);
        // Closing the stream marks the end of the samples. The encoder reads until then, so
        // waiting for its exit with the stream still open would hang.
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    static Process Start(string path)
    {
        // Left to itself the encoder draws a random serial number, and no two bakes would be alike.
        string[] arguments =
        [
            "--quiet", "--serial=1", "--quality=4", $"--output={path}",
            "--raw", $"--raw-rate={Recording.SampleRate}", $"--raw-chan={Recording.Channels}", "-",
        ];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new FileNotFoundException("Baking sound needs oggenc (the package vorbis-tools).", error);
        }
    }
}
