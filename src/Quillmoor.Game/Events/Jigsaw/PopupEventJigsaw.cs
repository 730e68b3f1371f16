namespace Quillmoor.Game.Events;

/// <summary>The jigsaw event: a page for each large picture.</summary>
[Template(PathPrefabs.POPUP_EVENT_JIGSAW)]
public sealed partial class PopupEventJigsaw : BaseBox<PopupEventJigsaw>
{
    const string TutorialKey = "tut_event";

    readonly DataPictureJigsaw dataPictureJigsaw = DataPictureJigsaw.Load();

    public static void ShowPig() => PopupPigGem.Setup().Show();

    /// <summary>Marks the page on show among the dots.</summary>
    public void ScrollTut()
    {
        int page = horizontalScrollSnap.Page;
        foreach (var (index, dot) in selectNote.Index())
            dot.Color = index == page ? Look.Lilac : Look.Lilac.Lighter(0.7f);
        (btnPrevious.Interactable, btnNext.Interactable) = (page > 0, page < selectNote.Count - 1);
    }

    protected override void OnSetup() => InitPic();

    void InitPic()
    {
        if (!Prefs.HasKey(TutorialKey))
        {
            panelTut.SetActive(true);
            Prefs.SetInt(TutorialKey, 1);
        }
        if (horizontalScrollSnap.Pages.Count > 0)
            return;
        foreach (var picture in dataPictureJigsaw.picturePices)
        {
            horizontalScrollSnap.AddPage(new PictureEventJigsaw()).InitJigsaw(picture);
            selectNote.Add(contentStep.Add(new Box { Radius = Box.Round }.Sized(26)));
        }
        InitState();
    }

    /// <summary>Turns to the first picture that is not complete.</summary>
    void InitState()
    {
        foreach (var picture in dataPictureJigsaw.picturePices)
            Log.Info($"picture.Completed {picture.Completed}|{picture.Unlock}");
        int completed = dataPictureJigsaw.picturePices.Count(picture => picture.Completed);
        Log.Info($"index {completed}");
        horizontalScrollSnap.GoToPage(completed, animate: false);
        ScrollTut();
    }
}
