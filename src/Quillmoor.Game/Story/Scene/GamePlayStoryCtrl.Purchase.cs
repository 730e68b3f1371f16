namespace Quillmoor.Game.Story;

// Buying a step. The blocker is up from the tap until the step is done or its picture is on the board.
public sealed partial class GamePlayStoryCtrl
{
    const float PieceInterval = 0.1f, PieceFlight = 1.5f, PieceDip = -96;

    public BtnSelectStep? curBtnSelectStep { get; private set; }

    public IEnumerator<Wait> SpawnJigsaw(BtnSelectStep step, bool isPlayMiniStory)
    {
        curBtnSelectStep = step;
        // A picture that was finished just before the app closed has nothing left to paint: its step is simply done.
        bool paints = isPlayMiniStory && textureController?.PictureOf(step.id).Completed == false;
        int price = step.jigsawNeed;
        if (price <= 0 && paints)
            Hub.admobAds.ShowInterstitialClick("fix_item", () => BeginPainting(step));
        else if (price <= 0)
            Complete(step.id);

        for (int paid = 1; paid <= price; paid++)
        {
            var piece = JigsawPiece.Spawn(step, storyGameScene.wallet.Icon.Position);
            yield return Wait.Seconds(PieceInterval);

            int left = price - paid;
            storyGameScene.wallet.Amount = DataChapterSave.TotalJigsaw - paid;
            piece.TweenValue(() => piece.SizeDelta, size => piece.SizeDelta = size, step.jigsawIcon.Size, 0.5f)
                .SetEase(Ease.Linear);
            piece.TweenJump(step.jigsawIcon.Position, PieceDip, PieceFlight).OnComplete(() =>
            {
                step.jigsawText.Text = $"{left}";
                SimplePool.Despawn(piece);
                if (left == 0)
                    Pay(step, paints);
            });
        }
        hand.SetActive(false);
    }

    public void OnJigsawAnimStart(BtnSelectStep step, bool isPlayMiniStory) => StartRoutine(SpawnJigsaw(step, isPlayMiniStory));

    /// <summary>The charge and what it buys are stored together, before any ad.</summary>
    void Pay(BtnSelectStep step, bool paints)
    {
        DataChapterSave.TotalJigsaw -= step.jigsawNeed;
        step.ClearPrice();
        if (paints)
        {
            BeginPainting(step);
            return;
        }
        levelCtrl.SaveTargetData(step.id);
        Prefs.SaveWithFrame();
        Hub.admobAds.ShowInterstitialClick("fix_item", () => Complete(step.id));
    }

    void Complete(int step)
    {
        levelCtrl.PieceDoneIncontinently(step, isSaveData: true, isRunFixedAnim: true);
        storyGameScene.blockRaycast.SetActive(false);
    }

    void ShowWallet() => storyGameScene.wallet.Amount = DataChapterSave.TotalJigsaw;
}
