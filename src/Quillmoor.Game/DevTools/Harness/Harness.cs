using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Game.DevTools;

/// <summary>
/// Runs the picture tools from start to end, with no window and as fast as frames can be stepped. Each prints its log to
/// <paramref name="output"/> and returns whether all went well.
/// </summary>
public sealed class Harness(TextWriter output)
{
    bool hasFailed;

    /// <summary>Makes the hub whose catalogues are worked through.</summary>
    public Func<GameController> MakeHub { get; init; } = () => new GameController();

    /// <summary>Works in a scratch data folder, because the pictures really are finished.</summary>
    public bool TestPictures(Func<bool> isInterrupted)
    {
        var scratch = Directory.CreateTempSubdirectory("quillmoor-");
        bool isDone = Run(() =>
        {
            QuillmoorGame.Start(Options(scratch.FullName) with { Files = new UnsyncedFiles() }, () =>
            {
                // Offline there is no consent form to answer and no ad to sit through.
                Phone.Settings.Offline = true;
                Scenes.Register(SceneName.LOADING_SCENE, 0, TestHub);
            });
            do
                Runtime.Step();
            while (!hasFailed && !isInterrupted() && !Hub.testController.IsDone);
            return !hasFailed && Hub.testController.IsDone;
        });
        scratch.Delete(recursive: true);
        return isDone;
    }

    /// <exception cref="DataFolderException">The folder cannot be made, or a game is running in it.</exception>
    public bool ExportPictures(string dataFolder) => Run(() =>
    {
        Runtime.Start(Options(dataFolder), typeof(Phone).Assembly, typeof(Harness).Assembly);
        // The hub is only read, never brought to life, so that a player's progress in this folder stays as it is.
        var exporter = Scenes.Spawn(new ExportImage(MakeHub().AllPictureFiles()));
        Runtime.Step();
        Log.Guard(exporter.Export);
        return true;
    });

    GameController TestHub()
    {
        var hub = MakeHub();
        hub.isTest = true;
        return hub;
    }

    bool Run(Func<bool> work)
    {
        hasFailed = false;
        bool isDone;
        try
        {
            isDone = work();
        }
        finally
        {
            Runtime.End();
        }
        return isDone && !hasFailed;
    }

    RunOptions Options(string folder) => new(folder)
    {
        LogOutput = (level, line) =>
        {
            hasFailed |= level == LogLevel.Exception;
            output.WriteLine(line);
        },
    };

    /// <summary>Scratch files need not survive a power cut, and waiting for the disk would be most of the run.</summary>
    sealed class UnsyncedFiles : FileSystem
    {
        public override void Sync(SafeFileHandle file) { }
    }
}
