using ConfigOnline;

namespace Quillmoor.Game.Tests.Story;

public sealed class ShippedChapterTests : BareEngineTest
{
    [Fact]
    public void TheChapterTableTheLevelsTheArtAndThePicturesAgree()
    {
        var chapters = DataStoryUI.Shipped.storyElements;
        Assert.Equal(new GameController().storyIndex, chapters.Select(chapter => chapter.showID));
        // The pieces that every player starts with buy the story's first step, which is the only one on offer.
        Assert.True(LevelData.Load(1).steps[0] is { Way: 1, Price: var price } && price <= DataChapterSave.TotalJigsaw);
        foreach (var chapter in chapters)
        {
            var steps = LevelData.Load(chapter.showID).steps;
            Assert.Equal(chapter.pieceCount, steps.Count);
            // A step of way 1 with a key opens only its partner: were it the last of its way, the rest of way 2 would stay shut.
            Assert.All(steps, step => Assert.Equal(0, step.Key));
            Assert.True(steps.Count >= 6 && steps.Count(step => step.Mini) >= 2);
            var parts = steps.SelectMany(step => step.Parts, (_, part) => part.Art);
            foreach (string art in parts.Concat(["demo", "demo-done", "done-circle", "icon"]))
                Assert.True(chapter.Art(art).Size.X > 0);

            var pictures = new MiniTextureController(chapter.showID, [], new Image());
            foreach (var (id, step) in steps.Index())
            {
                var picture = pictures.PictureOf(id);
                Assert.Equal($"{chapter.showID:00}{id:00}", picture.Id);
                Assert.Equal(step.Picture[2] / picture.XCells, step.Picture[3] / picture.YCells);
                Assert.InRange(step.Way, 1, 4);
            }
        }
    }
}
