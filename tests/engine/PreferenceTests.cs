/*
 * Checks how stored preferences and settings cope with bad input. One test damages the preference
 * file between two runs of a sandbox, and the other feeds malformed values to Settings through a
 * lookup function.
 */
namespace SeasideHotel.Tests.Engine;

public sealed class PreferenceTests
{
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Language":2,"Vol""")]
    [InlineData("""{"Language":"French"}""")]
    public void Damaged_preferences_start_from_their_defaults_and_are_kept_again_from_then_on(string damaged)
    {
        using var box = new Sandbox();

        // The file is replaced while the runtime is down, so the next start has to read the
        // damaged text.
        box.Restart(whileDown: () => File.WriteAllText(Path.Combine(box.DataFolder, Preferences.FILE_NAME), damaged));
        Assert.Equal(1, box.Runtime.Preferences.GetInt("Language", fallback: 1));

        box.Runtime.Preferences.SetInt("Language", 3);
        box.Restart();
        Assert.Equal(3, box.Runtime.Preferences.GetInt("Language"));
    }

    [Theory]
    [InlineData("c0ffee")]
    [InlineData("teatimes")]
    [InlineData("file:///secret")]
    public void A_malformed_setting_is_named_without_its_value(string value)
    {
        var settings = new Settings(name => name == "SEASIDE_THING" ? value : null);

        // A value has to fail both as bytes and as an address. The lookup answers to the full name
        // alone, so the prefix must come from Settings.
        foreach (var read in (Action[])[() => settings.Bytes("THING", 4, ""), () => settings.Address("THING", "")])
        {
            var message = Assert.Throws<SettingException>(read).Message;
            Assert.Contains("SEASIDE_THING", message);
            Assert.DoesNotContain(value, message);
        }
    }
}
