/*
 * Turns numbers into label text with Latin or Persian digits, and checks names, texts, e-mail
 * addresses, phone numbers and passwords. Two tables are built once when the class is first used,
 * and ToCachNumberString reads them for small numbers; other digit conversions go through
 * WithDigits. The checks either search for a forbidden character or match a generated regex.
 * GetFormatedMobilePhoneNumber builds on the loose mobile check and then strips the prefix.
 */
using System.Text.RegularExpressions;

namespace SeasideHotel.Game.Foundation;

/// <summary>Numbers as text, and checks of what a player types.</summary>
public static partial class StringExtension
{
    private const int LENGTH = 101;
    private const int LARGEST_CACHED = 25;
    private const string EN_NUMBERS = "0123456789";
    private const string FA_NUMBERS = "\u0660\u0661\u0662\u0663\u0664\u0665\u0666\u0667\u0668\u0669";
    private const string EXTENDED_FA_NUMBERS = "\u06F0\u06F1\u06F2\u06F3\u06F4\u06F5\u06F6\u06F7\u06F8\u06F9";
    private const string INVALID_USERNAME_CHAR = "\"':&()=_;[]}{\\/";
    private const string INVALID_TEXT_CHAR = "\"[]}{";

    /// <summary>
    /// Must stay above FA_NUMBER_TEXT: static fields are initialised in the order they are written,
    /// and that table is made from this one.
    /// </summary>
    private static readonly string[] EN_NUMBER_TEXT = [.. Enumerable.Range(0, LENGTH).Select(n => n.ToString())];

    /// <summary>
    /// The index is the number itself. Entries above LARGEST_CACHED keep their Latin digits, which
    /// never shows because ToCachNumberString does not read that far.
    /// </summary>
    private static readonly string[] FA_NUMBER_TEXT =
    [
        .. EN_NUMBER_TEXT.Select(
            (text, number) =>
                number switch
                {
                    >= 10 and <= 15 => WithDigits(text, EXTENDED_FA_NUMBERS),
                    <= LARGEST_CACHED => WithDigits(text, FA_NUMBERS),
                    _ => text,
                }
        ),
    ];

    /// <summary>The number as text, which for the small ones that labels show most is not made anew.</summary>
    public static string ToCachNumberString(this int input, bool isPersion = false)
    {
        if (input is >= 0 and <= LARGEST_CACHED)
            return isPersion ? FA_NUMBER_TEXT[input] : EN_NUMBER_TEXT[input];

        // Reached by negatives and by numbers above 25. Only digits are exchanged, so -30 keeps
        // its minus sign.
        return isPersion ? input.ToString().ToPersianNumber() : input.ToString();
    }

    public static string ToPersianNumber(this string input) => WithDigits(input, FA_NUMBERS);

    public static bool IsValidName(this string? name) =>
        !string.IsNullOrWhiteSpace(name) && !name.AsSpan().ContainsAny(INVALID_USERNAME_CHAR);

    /// <summary>
    /// Unlike a name, a text may be empty or blank.
    /// </summary>
    public static bool IsValidText(this string text) => !text.AsSpan().ContainsAny(INVALID_TEXT_CHAR);

    public static bool IsValidEmail(this string email) => Email.IsMatch(email);

    public static bool IsPhoneNumber(this string number) => PhoneNumber.IsMatch(number);

    public static bool IsMobilePhoneNumber(this string number) => MobileNumber.IsMatch(number);

    public static bool IsMyMobilePhoneNumber(this string number) => LooseMobileNumber.IsMatch(number);

    public static string RemoveWhiteSpaces(this string str) => WhiteSpace.Replace(str, "");

    /// <summary>A mobile number without its spaces and its trunk or country prefix; null when it is not one.</summary>
    public static string? GetFormatedMobilePhoneNumber(this string number)
    {
        if (!number.IsMyMobilePhoneNumber())
            return null;

        // Both "+98 912 345 6789" and "0912 345 6789" end as "9123456789": the first loses its
        // plus here and its 98 below, the second its leading zero.
        var digits = number.RemoveWhiteSpaces().Replace("+", "");
        if (digits.StartsWith('0'))
            digits = digits[1..];

        // The length test keeps a ten-digit number whole when its own first digits are 98.
        return digits is ['9', '8', ..] and { Length: > 10 } ? digits[2..] : digits;
    }

    /// <summary>
    /// True means that a forbidden character was found, so null and empty give false.
    /// </summary>
    public static bool IsInvalidPassword(this string? inputString) => inputString.AsSpan().ContainsAny("-&'/=?{}:");

    /// <summary>
    /// The position in EN_NUMBERS is the digit's value and picks the replacement, so digits must
    /// hold ten characters in the order 0 to 9. Other characters pass through.
    /// </summary>
    private static string WithDigits(string text, string digits) =>
        string.Concat(text.Select(letter => EN_NUMBERS.IndexOf(letter) is >= 0 and var digit ? digits[digit] : letter));

    /// <summary>
    /// Whitespace in the pattern is ignored, which is why # is escaped. The last part of a domain
    /// name may have 2 to 24 characters.
    /// </summary>
    [GeneratedRegex(
        """
            ^( "[^"]+" | (?=[a-z0-9]) (?<atom>[-a-z0-9!\#$%&'*+/=?^`{}|~]+\.)* [-a-z0-9!\#$%&'*+/=?^`{}|~]+ (?<=[a-z0-9]) )
            @( \[ ([0-9]{1,3}\.){3} [0-9]{1,3} \] | ([a-z0-9] ([-a-z0-9]*[a-z0-9])? \.)+ [a-z0-9] [-a-z0-9]{0,22} [a-z0-9] )\z
            """,
        RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Email { get; }

    [GeneratedRegex(@"^(\+[0-9]{9})\z")]
    private static partial Regex PhoneNumber { get; }

    [GeneratedRegex(@"^(09|9)\d{9}\z")]
    private static partial Regex MobileNumber { get; }

    /// <summary>
    /// Not anchored, so a number inside a longer text matches too. It wants ten digits from the 9
    /// on, with up to two separators after each from the second.
    /// </summary>
    [GeneratedRegex(@"(0|\+98)?([ ]|,|-|[()]){0,2}9[1|2|3|4]([ ]|,|-|[()]){0,2}(?:[0-9]([ ]|,|-|[()]){0,2}){8}")]
    private static partial Regex LooseMobileNumber { get; }

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace { get; }
}
