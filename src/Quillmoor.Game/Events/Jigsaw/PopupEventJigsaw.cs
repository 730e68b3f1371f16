/*
 * Fills the jigsaw popup with one page per picture and turns to the one in progress. Setup shows
 * the tutorial if it has not been seen, then builds the pages the first time only. InitState picks
 * the starting page, and ScrollTut brings the dots and arrows in line with it.
 */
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
        selectNote.Follow(horizontalScrollSnap);
        btnPrevious.Interactable = page > 0;
        btnNext.Interactable = page < horizontalScrollSnap.Pages.Count - 1;
    }

    protected override void OnSetup() => InitPic();

    void InitPic()
    {
        if (!Prefs.HasKey(TutorialKey))
        {
            panelTut.SetActive(true);
            Prefs.SetInt(TutorialKey, 1);
        }
        // On a later setup the pages are kept and InitState is not run again; each page refreshes
        // itself in its own OnShow.
        if (horizontalScrollSnap.Pages.Count > 0)
            return;
        foreach (var picture in dataPictureJigsaw.picturePices)
            horizontalScrollSnap.AddPage(new PictureEventJigsaw()).InitJigsaw(picture);
        // Has to follow the loop, because InitJigsaw is what writes each picture's Completed.
        InitState();
    }

    /// <summary>Turns to the first picture that is not complete.</summary>
    void InitState()
    {
        foreach (var picture in dataPictureJigsaw.picturePices)
            Log.Info($"picture.Completed {picture.Completed}|{picture.Unlock}");
        // The count doubles as a page index, which holds while the complete pictures come first:
        // with pages 0 and 1 complete it is 2, the third page.
        int completed = dataPictureJigsaw.picturePices.Count(picture => picture.Completed);
        Log.Info($"index {completed}");
        horizontalScrollSnap.GoToPage(completed, animate: false);
        ScrollTut();
    }
}
