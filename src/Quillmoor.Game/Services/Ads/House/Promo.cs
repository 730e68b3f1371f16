namespace Quillmoor.Game.Services;

/// <summary>What one house ad says and shows: a few pictures from one category of the game's own catalogue.</summary>
sealed record Promo(string Headline, string Body, Color Tint, IReadOnlyList<PictureInformation> Pictures)
{
    const int PictureCount = 4;

    /// <summary>Successive numbers walk through the categories, and through the pictures of each.</summary>
    public static Promo Numbered(int number)
    {
        var categories = Hub.dataPic.categoryInfos.FindAll(category => category.pictureFiles.Count > 0);
        if (categories.Count == 0)
            return new Promo(HeadlineOf(""), "Color by number", Look.Apricot, []);
        var category = categories[number % categories.Count];
        var files = category.pictureFiles;
        var first = number / categories.Count * PictureCount;
        return new Promo(
            HeadlineOf(category.displayName),
            category.displayName == Catalogue.NewCategory
                ? $"{files.Count} new pictures"
                : $"{files.Count} pictures in {category.displayName}",
            Look.Festive[number % Look.Festive.Count],
            [.. Enumerable.Range(first, PictureCount).Select(index => new PictureInformation(files[index % files.Count]))]);
    }

    /// <summary>The mark that every ad carries.</summary>
    public static Row AdMark() => Look.Pill(Look.Gold, Look.Strong("Ad", 28));

    /// <summary>A finished picture on a white tile.</summary>
    public static Box Tile(PictureInformation picture, float side) =>
        new Box(Look.White, side / 6) { TakesPointer = false }.Sized(side)
            .With(new Image(TextureController.GenerateCompleteTexture(picture)).Fill(side / 12));

    static string HeadlineOf(string category) => category switch
    {
        Catalogue.NewCategory => "Fresh off the easel",
        "Popular" => "Everybody's favorites",
        "Animal" => "Paws, fins and feathers",
        "Food" => "Good enough to eat",
        "Cute" => "Too cute to leave gray",
        "Unicorn" => "Chase a rainbow",
        "Fantasy" => "Here be dragons",
        "Festival" => "Something to celebrate",
        "Fashion" => "Dress it in color",
        _ => "Take a coloring break",
    };
}
