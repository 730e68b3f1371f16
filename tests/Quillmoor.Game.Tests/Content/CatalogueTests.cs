/*
 * Checks the shipped JSON catalogues against the content they name and against the rules that the
 * game's lists rely on. The tests for missing and for forgotten files share NamedResources, which
 * picks quoted paths out of the raw catalogue text. The others go through LoadDataPic or
 * LoadDataCate and look at the lists that come out.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Game.Tests;

public sealed partial class CatalogueTests
{
    [Fact]
    public void EveryResourceThatACatalogueNamesIsShipped()
    {
        // NamedResources only searches text, so a catalogue that is not valid JSON has to be
        // caught here.
        Assert.All(Content.List("catalogues", "*.json"), path => Content.ReadJson<object>(path));
        var art = AreaLayout.All.SelectMany(area => new[] { area.Scene, area.Plate }).Append(AreaLayout.Seams);

        // A name counts as shipped if it is a full path, a drawing under art or a sound under
        // audio.
        Assert.All(NamedResources().Concat(art), name =>
            Assert.True(Content.Exists(name) || Content.Exists($"art/{name}.svg") || Content.Exists($"audio/{name}.ogg"), name));
    }

    [Theory]
    [InlineData("pictures/discover")]
    [InlineData("pictures/calendar")]
    [InlineData("pictures/areas")]
    [InlineData("pictures/farm")]
    [InlineData("pictures/jigsaw")]
    public void NoBakedPictureIsLeftOutOfTheCatalogues(string folder) =>
        Assert.Empty(Content.List(folder).Except(NamedResources()));

    [Fact]
    public void EachDiscoverCategoryHoldsThePicturesOfItsOwnAreaNumber()
    {
        var categories = LoadDataPic.Load(Catalogue.Discover).CategoryInfos;

        Assert.Equal("NEW", categories.Keys.First());
        Assert.All(categories.Values, category => Assert.All(category.PictureInfos, p => Assert.Equal(category.Id, p.IdArea)));
    }

    [Fact]
    public void TheCalendarHasAPictureForEveryDayOfALeapYearInOrder()
    {
        var months = LoadDataPic.Load(Catalogue.Daily).categoryInfos;

        Assert.Equal(Enumerable.Range(1, 12), months.Select(month => month.Id));
        Assert.All(months, month => Assert.Equal(DateTime.DaysInMonth(2024, month.Id), month.pictureFiles.Count));
        // Ids count the days of the whole year, so with 31 days in January the first of February
        // is 32; 2024 supplies the 29 days of February that bring the total to 366.
        Assert.Equal(
            Enumerable.Range(1, 366).Select(day => $"{PictureAreas.Daily}-{day}"),
            months.SelectMany(month => month.PictureInfos).Select(picture => picture.Id));
    }

    [Fact]
    public void EveryAreaHasASlotInsideItsSceneForEachPicture()
    {
        var pages = LoadDataCate.Load(Catalogue.Areas).cateItems;

        Assert.Equal(AreaLayout.All.Count, pages.Sum(page => page.dataPic.CategoryInfos.Count));
        Assert.All(pages, (page, index) => Assert.All(page.dataPic.categoryInfos, area =>
        {
            var layout = AreaLayout.Of(int.Parse(area.displayName));
            Assert.Equal((layout.Id, index, layout.IsJigsaw), (area.Id, area.IdCateArea, index == 1));
            Assert.Equal(area.typePic == PictureType.Ads ? 1 : 0, area.totalNumberAds);
            Assert.Equal(layout.Slots.Select((_, i) => $"{area.Id}-{i + 1}"), area.PictureInfos.Select(picture => picture.Id));
            // Slots are placed by their centres, measured from the middle of the scene, so the
            // centre's distance plus half a slot must stay within half the scene; both sides are
            // doubled.
            Assert.All(layout.Slots, slot => Assert.True(
                2 * Math.Abs(slot.X) + slot.Size <= AreaLayout.SceneSize.X &&
                2 * Math.Abs(slot.Y) + slot.Size <= AreaLayout.SceneSize.Y));
        }));
    }

    [Fact]
    public void OfTwoCategoriesWithOneNameOnlyTheFirstIsSeen()
    {
        var catalogue = LoadDataPic.Parse("""
            [{ "displayName": "Pets", "id": 1, "pictureFiles": [] },
             { "displayName": "Food", "id": 2, "pictureFiles": [] },
             { "displayName": "Pets", "id": 3, "pictureFiles": [] }]
            """, file => new TextAsset(file));

        Assert.Equal([1, 2], catalogue.CategoryInfos.Values.Select(category => category.Id));
    }

    [Fact]
    public void BuildingAListAgainLeavesTheOldPicturesAlone()
    {
        var january = LoadDataPic.Load(Catalogue.Daily).CategoryInfos["January"];
        var onTheBoard = january.BuildPictures(picture => picture.monthId = 1)[0];

        january.BuildPictures(picture => picture.monthId = 2);

        // The picture from the first build keeps month 1 only if the second build makes new
        // objects instead of changing those it made before.
        Assert.Equal((1, 2), (onTheBoard.monthId, january.PictureInfos[0].monthId));
    }

    static IEnumerable<string> NamedResources() => Content.List("catalogues", "*.json")
        .SelectMany(path => QuotedPath().Matches(Content.ReadText(path))).Select(match => match.Groups[1].Value);

    /// <summary>
    /// Needs a leading letter and at least one slash: "pictures/farm" matches, while a plain name
    /// such as "Pets" does not.
    /// </summary>
    [GeneratedRegex("""
        "([A-Za-z][\w-]*(?:/[\w.-]+)+)"
        """)]
    private static partial Regex QuotedPath();
}
