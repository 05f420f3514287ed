/*
 * Builds page addresses from a name and a prefix, which is looked up in the host's settings on
 * each call.
 */
namespace SeasideHotel.Framework.Engagement;

/// <summary>The links to pages in other apps, whose prefixes are settings.</summary>
internal static class PageLinks
{
    public static string Channel(string name) => Prefix("CHANNEL_LINK_PREFIX", "https://channels.example/") + name;

    public static string Profile(string name) => Prefix("PROFILE_LINK_PREFIX", "https://profiles.example/app/") + name;

    public static string WebProfile(string name) =>
        Prefix("WEB_PROFILE_LINK_PREFIX", "https://profiles.example/") + name;

    /// <summary>
    /// The name is appended as it is, so a configured prefix must bring its own closing separator.
    /// </summary>
    private static string Prefix(string setting, string fallback) =>
        Runtime.Current.Host.Settings.Text(setting, fallback);
}
