namespace Quillmoor.Game.DevTools;

/// <summary>
/// Opens every picture of the hub's catalogues on the board and finishes it, for real. The first picture that fails ends
/// the run with an exception in the log.
/// </summary>
public sealed class TestLevel(GameController hub) : SceneObject
{
    const float SettleSeconds = 0.2f, MostLoadingSeconds = 10;

    List<PictureInformation> pics = [];

    /// <summary>Every picture has been finished.</summary>
    public bool IsDone { get; private set; }

    public void Inits()
    {
        pics = [.. hub.AllPictureFiles().Select(file => new PictureInformation(file))];
        StartRoutine(Run());
    }

    static IEnumerator<Wait> Play(PictureInformation picture)
    {
        if (!picture.IsWellFormed)
            throw new InvalidDataException($"Picture \"{picture.Id}\" is malformed.");
        PictureOpener.HandOver(picture,
            TextureController.GenerateGrayscaleTexture(picture, TextureController.ThumbnailGrey, includeProgressColors: true));
        var board = Templates.Instantiate<GamePlayControl>(GamePlayControl.TemplatePath);
        yield return Wait.Seconds(SettleSeconds);

        double deadline = Time.RealNow + MostLoadingSeconds;
        yield return Wait.Until(() => board.numberColoring.loadSuccess || Time.RealNow > deadline);
        if (!board.numberColoring.loadSuccess)
            throw new TimeoutException($"The board did not load picture \"{picture.Id}\".");

        board.FinishPicReward();
        // At once, since a board saves as it goes and the next picture is about to be handed over.
        board.DestroyNow();
        if (!picture.Completed)
            throw new InvalidDataException($"Picture \"{picture.Id}\" could not be finished.");
    }

    IEnumerator<Wait> Run()
    {
        foreach (var (index, picture) in pics.Index())
        {
            Log.Info($"{index + 1}/{pics.Count} {picture.Id}");
            yield return Wait.For(Play(picture));
            Log.Info("================== Finish Map ===============");
        }
        Log.Info("================== DONE ===============");
        IsDone = true;
    }
}
