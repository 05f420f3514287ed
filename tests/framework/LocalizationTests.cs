/*
 * Checks how the localization system picks, stores and changes its language, looks up terms and
 * lays out right-to-left lines. A catalog supplies term tables for English, French and Persian
 * only, and Load builds a fresh system on the test's sandbox, so a second Load after a restart
 * sees just what was stored.
 */
using SeasideHotel.Engine.Assets;
using static SeasideHotel.Framework.Localize.ELanguageType;

namespace SeasideHotel.Tests.Framework;

public sealed class LocalizationTests : IDisposable
{
    private readonly Catalog _catalog = new Catalog()
        .WithAsset("LocalizationData_En", () => new LocalizationData(En, new TermData("hi", "Hello")))
        .WithAsset("LocalizationData_Fr", () => new LocalizationData(Fr, new TermData("hi", "Salut")))
        .WithAsset("LocalizationData_Fa", () => new LocalizationData(Fa, new TermData("hi", "Salam")));

    private readonly Sandbox _box;

    public LocalizationTests() => _box = new Sandbox(_catalog);

    public void Dispose() => _box.Dispose();

    /// <summary>
    /// 0 is Fa, which has terms. 5 and 99 have no table in the catalog, so loading falls back to
    /// English and also overwrites the stored number with that of the language in use.
    /// </summary>
    [Theory]
    [InlineData(null, En, "Hello", false)]
    [InlineData(0, Fa, "Salam", true)]
    [InlineData(5, En, "Hello", false)]
    [InlineData(99, En, "Hello", false)]
    public void The_stored_language_is_used_if_it_has_terms(int? stored, ELanguageType used, string text, bool isRtl)
    {
        if (stored is { } language)
            _box.Runtime.Preferences.SetInt("LCID", language);

        var localize = Load();

        Assert.Equal(
            (used, text, isRtl),
            (localize.CurrentLanguage, localize.GetTermTranslation("hi"), localize.IsRTL)
        );
        Assert.Equal((int)used, _box.Runtime.Preferences.GetInt("LCID", -1));
    }

    [Fact]
    public void Loading_fails_by_name_when_not_even_English_exists()
    {
        // The sandbox was built with this same catalog, so removing the asset now still affects
        // the coming load.
        _catalog.WithoutAsset("LocalizationData_En");

        Assert.Contains("LocalizationData_En", Assert.Throws<MissingAssetException>(Load).Message);
    }

    [Fact]
    public void An_unknown_term_stands_in_for_its_text_once_terms_are_loaded()
    {
        var localize = new LocalizationSystem();
        // Before loading, an unknown key gives null and no warning; the single warning expected
        // below comes from the call after loading.
        Assert.Null(localize.GetTermTranslation("bye"));
        Assert.Equal("", localize.GetTermTranslation(""));

        _box.Await(localize.WaitForLoading());

        Assert.Equal("bye", localize.GetTermTranslation("bye"));
        Assert.Equal(["Localization -> key:bye was not found!"], _box.Log.Messages(ELogLevel.Warning));
    }

    [Fact]
    public void A_change_of_language_is_announced_once_and_survives_a_crash()
    {
        var localize = Load();
        var announced = new List<string?>();
        localize.OnLanguageChanged += () => announced.Add(localize.GetTermTranslation("hi"));

        // English is already in use, so this must announce nothing. The French terms arrive only
        // with the next step, and the listener reads "Salut", so the terms are swapped before the
        // event is raised.
        localize.ChangeLanguage(En);
        localize.ChangeLanguageAsync(Fr);
        Assert.Equal("Hello", localize.GetTermTranslation("hi"));
        _box.Step();
        _box.Restart(quitCleanly: false);

        Assert.Equal(["Salut"], announced);
        Assert.Equal(Fr, Load().CurrentLanguage);
    }

    [Fact]
    public void Terms_that_arrive_late_do_not_replace_those_of_a_later_choice()
    {
        var localize = Load();

        localize.ChangeLanguageAsync(Fr);
        // This takes effect at once. The French terms from the earlier call arrive in the step
        // below and must be ignored.
        localize.ChangeLanguage(Fa);
        _box.Step();

        Assert.Equal("Salam", localize.GetTermTranslation("hi"));
    }

    [Fact]
    public void A_table_of_all_languages_warns_of_one_that_it_lacks()
    {
        // The array is indexed by language number: Fa is 0 and En is 1. French lies past the end,
        // so its lookup gives back the key with a warning, as does the index -1.
        var table = new Dictionary<string, string[]> { ["hi"] = ["Salam", "Hello"] };

        Assert.Equal(
            ("Hello", "hi", "hi"),
            (table.Translate("hi", En), table.Translate("hi", Fr), table.GetTermKeyAt("hi", -1))
        );
        Assert.Equal(
            [
                "Localization -> key:hi has not content for language:Fr!",
                "Localization -> key:hi has not content for language:-1!",
            ],
            _box.Log.Messages(ELogLevel.Warning)
        );
    }

    /// <summary>
    /// Width 0 means no wrapping. With numbers set, the numbers swap places but digits inside a tag
    /// stay. At width 4, the ignoreRTL span and the bracketed one are each longer than a line yet
    /// stay unbroken, and each line ends with a newline.
    /// </summary>
    [Theory]
    [InlineData("room 12 of 34", 0, false, "room 12 of 34")]
    [InlineData("room 12 of 34", 0, true, "room 34 of 12")]
    [InlineData("<color=#112233>7</color> 8", 0, true, "<color=#112233>8</color> 7")]
    [InlineData("ab <ignoreRTL>c d e</ignoreRTL> [f g] hi", 4, false, "ab c d e \n[f g] hi\n")]
    public void Right_to_left_lines_wrap_round_their_tags_and_spans(
        string line,
        int width,
        bool numbers,
        string fixedLine
    ) => Assert.Equal(fixedLine, LocalizationSystem.ApplyRTLfix(line, width, numbers));

    private LocalizationSystem Load()
    {
        var localize = new LocalizationSystem();
        _box.Await(localize.WaitForLoading());
        return localize;
    }
}
