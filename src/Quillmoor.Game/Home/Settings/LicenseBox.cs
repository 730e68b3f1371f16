/*
 * Reads the credits from a JSON catalogue and lists them in a scrolling dialog, one card per entry
 * in the catalogue's order.
 */
namespace Quillmoor.Game.Home;

/// <summary>Credits the typeface and the packages that ship with the game.</summary>
[Template(PathPrefabs.POPUP_LICENSE_BOX)]
public sealed class LicenseBox : BaseBox<LicenseBox>
{
    /// <summary>
    /// Calls ReadJson at every access, so keep the result in a local when using it more than once.
    /// </summary>
    public static IReadOnlyList<Credit> Credits => Content.ReadJson<Credit[]>("catalogues/credits.json");

    protected override SceneObject Layout() => Look.Dialog("Credits",
        Look.Body("Quillmoor is built on these fine works.\nThank you!"),
        new ScrollView(new Column { Spacing = 16 }.With(Credits.Select(Entry))).Height(900)).Hero("heart").Closable(Close);

    static Column Entry(Credit credit) => new Column { Color = Look.Sand, Radius = 28, Spacing = 4, Padding = (28, 20) }.With(
        Look.Strong(credit.Name, align: TextAlign.Left),
        Look.Note($"{credit.Authors}\n{credit.Licence}", TextAlign.Left));

    public sealed record Credit(string Name, string Authors, string Licence);
}
