/*
 * Pairs the key of each fixed text with its English wording: English hands the table over as
 * localisation data, and Term takes a label's first text from the same table.
 */
namespace SeasideHotel.Content.Screens;

/// <summary>The fixed texts of the screens.</summary>
internal static class Terms
{
    public const string SKIP = "Hud_Skip";
    public const string DRAG_TO_MOVE = "Hint_Drag";
    public const string ARROW_KEYS = "Hint_Keys";
    public const string OR = "Hint_Or";
    public const string PICK_A_LOOK = "Upgrade_Title";
    public const string CHOOSE = "Upgrade_Choose";
    public const string PREVIEW = "Upgrade_Preview";

    /// <summary>
    /// Each key must stand here exactly once, because Term looks it up with Single, which throws on
    /// a missing or repeated key.
    /// </summary>
    private static readonly TermData[] InEnglish =
    [
        new(SKIP, "SKIP"),
        new(DRAG_TO_MOVE, "Drag to move"),
        new(ARROW_KEYS, "Arrow keys"),
        new(OR, "or"),
        new(PICK_A_LOOK, "Pick a new look!"),
        new(CHOOSE, "CHOOSE"),
        new(PREVIEW, "Preview"),
    ];

    public static LocalizationData English() => new(ELanguageType.En, InEnglish);

    /// <summary>A caption that shows a term: in English until the player's language is known.</summary>
    public static Label Term(this SceneObject parent, string key, float size, Rect? rect = null, Color? color = null)
    {
        var label = parent.Caption(InEnglish.Single(term => term.Key == key).Content, size, rect, color);
        // The updater gets the key as well as the label, since the label itself holds only the
        // wording.
        label.SceneObject.Add(new LocalizationUpdateText(new LocalizeTextData(key, label)));
        return label;
    }
}
