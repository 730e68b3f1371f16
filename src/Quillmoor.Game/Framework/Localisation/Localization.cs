using System.Globalization;
using System.Text;
using CsvHelper;

namespace Quillmoor.Game.Framework;

/// <summary>
/// Interface texts by key. A table is CSV with the keys in its first column and a language in each of the others. A text
/// that the current language lacks is given in English, and an unknown key stands for itself.
/// </summary>
public static class Localization
{
    public const string DefaultTable = "Localization", English = "English", LanguageKey = "Language";

    static Dictionary<(string Language, string Key), string>? texts;

    public static event Action? LanguageChanged;

    /// <summary>Finds a table by name, in place of the shipped one.</summary>
    public static Func<string, byte[]>? Loader { get; set; }

    public static string Language
    {
        get => Prefs.GetString(LanguageKey, English);
        set
        {
            Prefs.SetString(LanguageKey, value);
            Log.Guard(LanguageChanged);
        }
    }

    public static string Get(string key)
    {
        var table = Texts();
        return table.GetValueOrDefault((Language, key)) ?? table.GetValueOrDefault((English, key), key);
    }

    /// <summary>Merges a table into what is loaded.</summary>
    public static void LoadCSV(byte[] table)
    {
        var loaded = Texts();
        using var csv = new CsvParser(new StreamReader(new MemoryStream(table), Encoding.UTF8), CultureInfo.InvariantCulture);
        string[] languages = csv.Read() ? csv.Record ?? [] : [];
        while (csv.Read())
        {
            for (int column = 1; column < Math.Min(csv.Count, languages.Length); column++)
                loaded[(languages[column], csv[0])] = csv[column];
        }
    }

    /// <summary>A shipped table; the English one when there is none of that name.</summary>
    public static byte[] ReadTable(string name)
    {
        bool shipped = DataFolder.IsPlainName(name) && Content.Exists(PathOf(name));
        return Content.ReadBytes(PathOf(shipped ? name : DefaultTable));

        static string PathOf(string table) => $"localisation/{table}.csv";
    }

    static Dictionary<(string, string), string> Texts()
    {
        if (texts is not null)
            return texts;
        texts = [];
        LoadCSV(ReadTable(DefaultTable));
        if (Loader is not null)
            LoadCSV(Loader(DefaultTable));
        return texts;
    }
}
