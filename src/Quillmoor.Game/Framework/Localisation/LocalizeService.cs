/*
 * Init installs LoadFunction as the table loader and, when no language is stored, picks one from
 * the locale. It must run before the first text lookup, because Localization consults the loader
 * only while first filling its table.
 */
namespace Pemrod.Localize.Scripts.Internal;

/// <summary>Chooses the language on first start and tells <see cref="Localization"/> where each language's table lies.</summary>
/// <param name="locale">The system's locale, such as "fr_FR.UTF-8"; by default the environment's.</param>
public sealed class LocalizeService(string? locale = null)
{
    /// <summary>
    /// The name is both the language key in Localization and the suffix of the table's name.
    /// </summary>
    public IReadOnlyList<(string Code, string Name)> SupportedLanguage { get; } =
    [
        ("en", "English"), ("ar", "Arabic"), ("zh", "Chinese"), ("fr", "French"), ("de", "German"),
        ("id", "Indonesian"), ("it", "Italian"), ("ja", "Japanese"), ("ko", "Korean"), ("pt", "Portuguese"),
        ("ru", "Russian"), ("es", "Spanish"), ("th", "Thai"), ("tr", "Turkish"), ("vi", "Vietnamese"),
    ];

    public static byte[] LoadFunction(string mode)
    {
        if (mode == Localization.DefaultTable)
            mode = Localization.Language;
        return Localization.ReadTable(mode == Localization.English ? Localization.DefaultTable : $"Localization-{mode}");
    }

    public void Init()
    {
        Localization.Loader = LoadFunction;
        if (Prefs.HasKey(Localization.LanguageKey))
            return;
        // "fr_FR.UTF-8" gives "fr"; a code that matches nothing ends up as English.
        string code = (locale ?? Environment.GetEnvironmentVariable("LANG") ?? "").Split('_', '-', '.')[0];
        string name = SupportedLanguage.FirstOrDefault(language => language.Code == code).Name ?? Localization.English;
        Localization.LoadCSV(LoadFunction(name));
        // Set after the table is merged, since the setter raises LanguageChanged and labels look
        // up their texts at once.
        Localization.Language = name;
    }
}
