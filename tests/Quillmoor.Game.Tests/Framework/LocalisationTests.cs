/*
 * Checks the choice of language at the first start and the labels that translate themselves.
 * LocalizeService picks a language from the stored preference or the locale, and the labels then
 * follow Localization.Language.
 */
using Pemrod.Localize.Scripts.Internal;

namespace Quillmoor.Game.Tests.Framework;

public sealed class LocalisationTests : BareEngineTest
{
    [Theory]
    [InlineData("fr_FR.UTF-8", null, "French")]
    [InlineData("pl_PL", null, "English")]
    [InlineData("fr_FR", "../Thai", "../Thai")]
    public void TheFirstStartChoosesTheLanguageAndAMissingTableIsEnglish(string locale, string? stored, string chosen)
    {
        // A stored language wins over the locale even if it has no table; texts then come from
        // English. An unknown key is returned as it is.
        if (stored is not null)
            Prefs.SetString("Language", stored);
        new LocalizeService(locale).Init();

        Assert.Equal(chosen, Localization.Language);
        Assert.Equal(("Warning", "no_such_key"), (Localization.Get("tit_warning"), Localization.Get("no_such_key")));
    }

    [Fact]
    public void LabelsShapeTheirTextAndFollowTheLanguage()
    {
        Localization.LoadCSV([.. "KEY,English,French\npraise,GOOD JOB,\"oui, bravo\"\nlevel,Level\nblank,"u8]);
        Label[] labels =
        [
            new UILocalizeFirstUpper { key = "praise" },
            new UILocalizeToUpper { Text = "praise" },
            new UILocalizeWithNumber { key = "level", number = 5 },
            new UILocalizeFirstUpper { key = "blank", Text = "kept" },
        ];
        Scenes.Spawn(new Column().With(labels));
        // A label without a key uses its text as one. "level" has no French entry and stays
        // English, and "blank" has no text at all, so that label keeps its own.
        Assert.Equal(["Good job", "GOOD JOB", "Level 5", "kept"], labels.Select(label => label.Text));

        Localization.Language = "French";
        Assert.Equal(["Oui, bravo", "OUI, BRAVO", "Level 5", "kept"], labels.Select(label => label.Text));
    }
}
