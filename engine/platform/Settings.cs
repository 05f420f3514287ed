namespace SeasideHotel.Engine.Platform;

/// <summary>
/// Keys, addresses and ids that may differ between installations. Each has a default where it is read, which the
/// environment variable of its name, prefixed with <c>SEASIDE_</c>, overrides.
/// </summary>
public sealed class Settings(Func<string, string?> variable)
{
    private const string PREFIX = "SEASIDE_";

    public static Settings Defaults { get; } = new(_ => null);
    public static Settings FromEnvironment { get; } = new(Environment.GetEnvironmentVariable);

    public string Text(string name, string fallback) =>
        variable(PREFIX + name) is { Length: > 0 } value ? value : fallback;

    /// <summary>A setting of exactly <paramref name="length"/> bytes, written as hexadecimal digits.</summary>
    public byte[] Bytes(string name, int length, string fallback)
    {
        var digits = Text(name, fallback);
        return digits.Length == 2 * length && digits.All(char.IsAsciiHexDigit)
            ? Convert.FromHexString(digits)
            : throw new SettingException($"{PREFIX}{name} must be {2 * length} hexadecimal digits.");
    }

    /// <summary>A setting that is a web address.</summary>
    public Uri Address(string name, string fallback) =>
        Uri.TryCreate(Text(name, fallback), UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new SettingException($"{PREFIX}{name} must be an http or https address.");
}

/// <summary>A setting is malformed. The message names it and never repeats its value, which may be a secret.</summary>
public sealed class SettingException(string message) : Exception(message);
