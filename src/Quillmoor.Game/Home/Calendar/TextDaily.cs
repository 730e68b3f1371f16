/*
 * Pairs a header with the block that it folds. The block is handed over hidden, which matches the
 * "down" glyph set at the start, and ClickBtn keeps the two in step from then on.
 * DailyPicController also calls ClickBtn to open the current month.
 */
namespace Quillmoor.Game.Home;

/// <summary>A month's header, which counts its finished pictures and folds its block.</summary>
public sealed class TextDaily : Button
{
    readonly Label txtDaily = Look.Heading(align: TextAlign.Left);
    readonly Image img = Look.Glyph("down", 44, Look.Muted);
    readonly Meter bar = Look.Bar();
    readonly CategoryInfo month;
    /// <summary>
    /// Counts past days only: on the 10th of the current month it is 9.
    /// </summary>
    readonly int totalDay;
    readonly MonthlyElement block;

    public TextDaily(CategoryInfo month, int totalDay, MonthlyElement block)
    {
        (this.month, this.totalDay, this.block) = (month, totalDay, block);
        Name = month.displayName;
        Clicked = ClickBtn;
        Give = 0.015f;
        this.AsCard().Height(104);
    }

    public void ClickBtn()
    {
        block.OnOffContent();
        // Read after the toggle, so the arrow shows the block's new state.
        img.Sprite = Sprite.Load(block.ActiveSelf ? "glyphs/up" : "glyphs/down");
    }

    protected override SceneObject Layout() =>
        new Row { Padding = (36, 0), Spacing = 32 }.Fill().With(txtDaily.Flexible(), bar.Sized(240, 20), img);

    protected override void OnShow()
    {
        int finished = GameData.GetCompletePicMonthly($"{month.Id}");
        txtDaily.Text = $"{month.displayName} ({finished} / {totalDay})";
        // The cast keeps the fraction: 6 of 24 gives 0.25, where whole numbers would give 0.
        bar.Value = (float)finished / totalDay;
    }
}
