/*
 * Checks the Android sharing code without a device. RecordedJava is plugged into the sandbox host,
 * answers the calls that would go to Java and writes each down as text, so a test compares the
 * whole conversation in order. It is given a system version and the installed apps, and FailsOnce
 * makes one named call fail a single time. Calls wraps this for tests that need just the list;
 * those that also look at files or logs open their own sandbox.
 */
using System.IO.Compression;
using SeasideHotel.Framework.Engagement;
using static SeasideHotel.Framework.Engagement.ESocialNetworkType;

namespace SeasideHotel.Tests.Framework;

public sealed class SharingTests
{
    private const string TELEGRAM = "org.telegram.messenger";
    private const string GOLDEN = "org.ir.talaeii";
    private const string START = "activity.startActivity(intent)";

    /// <summary>
    /// The lowest byte of a colour is written first: 0xFF030201 becomes 1, 2, 3, 0xFF in the PNG
    /// row.
    /// </summary>
    private static readonly PaintedTexture Picture = new(1, 2, () => [0xFF030201, 0x80060504]);
    /// <summary>
    /// The two calls that end a share when no particular app is started.
    /// </summary>
    private static readonly string[] Chooser =
    [
        "Intent.createChooser(intent, Choose Application)",
        "activity.startActivity(createChooser)",
    ];

    [Fact]
    public void A_picture_goes_to_an_installed_app_through_the_file_provider()
    {
        // At version 23 the file goes out as a provider address; the test for version 22 expects a
        // plain file path.
        var java = new RecordedJava(23, "other", TELEGRAM);
        using var box = new Sandbox(adjustHost: java.PlugInto);
        var services = new ServiceCollection("Initialization");
        services.AddSingleton<IEngagement, EngagementSystem>(engagement => engagement.WaitForLoading());
        services.AddSingleton<IShareContent, AndroidShare>();

        box.Build(services).Require<IEngagement>().SharePicture(Picture, Telegram, "Look");

        Assert.Equal(
            [
                "new Intent(<ACTION_VIEW>)",
                "intent.setAction(<ACTION_SEND>)",
                "intent.setType(text/plain)",
                "intent.putExtra(<EXTRA_TEXT>, Look)",
                $"new File({box.DataFolder}/MyImage.png)",
                "activity.getApplicationContext()",
                "getApplicationContext.getPackageName()",
                "FileProvider.getUriForFile(getApplicationContext, context.package.fileprovider, file)",
                "file.exists()",
                "intent.putExtra(<EXTRA_STREAM>, getUriForFile)",
                "intent.addFlags(1)",
                $"intent.setPackage({TELEGRAM})",
                START,
            ],
            java.Take()
        );

        var png = File.ReadAllBytes(box.DataFolder + "/MyImage.png");
        var rows = new MemoryStream();
        // The image data starts at byte 41: 8 of signature, 25 of header chunk, then 8 for the
        // length and type of the data chunk. The 16 bytes cut from the end are its checksum and
        // the 12-byte closing chunk.
        new ZLibStream(new MemoryStream(png[41..^16]), CompressionMode.Decompress).CopyTo(rows);
        // These 29 bytes are the signature and the header up to its checksum: width 1, height 2, 8
        // bits per channel, colour with alpha.
        Assert.Equal("89504E470D0A1A0A0000000D4948445200000001000000020806000000", Convert.ToHexString(png[..29]));
        // Each row begins with a 0, the PNG filter type for unfiltered bytes, followed by the four
        // bytes of its one pixel.
        Assert.Equal([0, 1, 2, 3, 0xFF, 0, 4, 5, 6, 0x80], rows.ToArray());
        Assert.Equal("0000000049454E44AE426082", Convert.ToHexString(png[^12..]));
    }

    [Fact]
    public void On_an_old_system_a_file_for_mail_goes_by_its_path_through_the_chooser()
    {
        var calls = Calls(new RecordedJava(22), share => share.ShareFile("/a.txt", Email, "Read"));

        Assert.Equal(
            [
                "intent.setType(www/mime)",
                "intent.putExtra(<EXTRA_TEXT>, Read)",
                "new File(/a.txt)",
                "Uri.fromFile(file)",
                "file.exists()",
                "intent.putExtra(<EXTRA_STREAM>, fromFile)",
                .. Chooser,
            ],
            calls[2..]
        );
    }

    [Fact]
    public void An_app_that_will_not_start_leaves_a_chooser_for_plain_text()
    {
        var java = new RecordedJava(30, TELEGRAM) { FailsOnce = "startActivity" };

        var calls = Calls(java, share => share.ShareFile("/a.txt", Telegram, "Read"));

        Assert.Contains(
            "FileProvider.getUriForFile(getApplicationContext, com.example.seasidehotel.fileprovider, file)",
            calls
        );
        // The first start is recorded although it fails. The intent is then turned into plain
        // text, and the chooser's own start succeeds because the failure happens once.
        Assert.Equal([START, "intent.setType(text/plain)", .. Chooser], calls[^4..]);
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_shared_without_an_attachment()
    {
        var java = new RecordedJava(30);
        using var box = new Sandbox(adjustHost: java.PlugInto);
        // A directory under the picture's name makes writing the file impossible, so no file or
        // stream calls may follow the text.
        Directory.CreateDirectory(box.DataFolder + "/MyImage.png");

        new AndroidShare().SharePicture(Picture, None, "Look");

        Assert.Equal(["intent.putExtra(<EXTRA_TEXT>, Look)", "intent.addFlags(1)", .. Chooser], java.Take()[3..]);
    }

    [Theory]
    [InlineData($"{TELEGRAM} {GOLDEN}", $"intent.setPackage({GOLDEN})")]
    [InlineData(TELEGRAM, $"intent.setPackage({TELEGRAM})")]
    [InlineData("", "intent.setType(message/rfc822)")]
    public void Either_messenger_will_do_for_a_picture(string installed, string expected)
    {
        var calls = Calls(new RecordedJava(30, installed.Split(' ')), share => share.ShareForTelegram(Picture, "Look"));

        Assert.Equal("intent.setType(image/*)", calls[2]);
        // The call after the flags is the one that picks the target. Without a flags call IndexOf
        // gives -1, so the first call would be compared and the test would fail.
        Assert.Equal(expected, calls[Array.IndexOf(calls, "intent.addFlags(1)") + 1]);
    }

    [Fact]
    public void Texts_and_pages_make_their_calls_in_order()
    {
        // One recorder serves all the calls below, which works because Take also empties its list.
        var java = new RecordedJava(30, TELEGRAM);
        string[] opening = ["new Intent()", "intent.setAction(<ACTION_VIEW>)"];

        Assert.Equal(
            [
                .. opening,
                "Uri.parse(smsto:)",
                "intent.setData(parse)",
                "intent.setType(vnd.android-dir/mms-sms)",
                "intent.putExtra(sms_body, Hi)",
                START,
            ],
            Calls(java, share => share.ShareSmsText("Hi"))
        );
        Assert.Equal(
            [
                "new Intent()",
                "intent.setAction(<ACTION_SEND>)",
                "intent.setType(text/plain)",
                "intent.putExtra(<EXTRA_TEXT>, Hi)",
                START,
            ],
            Calls(java, share => share.ShareText("Hi", Whatsapp))
        );
        // The answer is true because the app is installed; the Instagram page below finds no app
        // and returns false without touching an intent.
        Assert.Equal(
            [
                .. opening,
                "Uri.parse(https://channels.example/news)",
                "intent.setData(parse)",
                $"intent.setPackage({TELEGRAM})",
                START,
            ],
            Calls(java, share => Assert.True(share.OpenTelegramPage("news")))
        );
        Assert.Empty(Calls(java, share => Assert.False(share.OpenInstagramPage("news"))));
        // The empty text is rejected before the first Java call, so nothing is recorded.
        Assert.Empty(
            Calls(java, share => Assert.Throws<ArgumentNullException>(() => share.SharePicture(Picture, Telegram, "")))
        );
    }

    [Fact]
    public void An_app_counts_as_installed_when_the_check_fails_but_mail_is_never_checked() =>
        Calls(
            new RecordedJava(30) { FailsOnce = "getInstalledPackages" },
            share =>
                Assert.Equal(
                    [false, false, true, false],
                    new[] { None, Email, Line, Line }.Select(share.GetAppExistence)
                )
        );

    [Fact]
    public void Without_handlers_everything_succeeds_and_is_only_logged()
    {
        var opened = new List<string>();
        // Supplies one setting, the prefix to which the dummy appends the profile name.
        var settings = new Settings(name => name == "SEASIDE_WEB_PROFILE_LINK_PREFIX" ? "https://mine.example/" : null);
        using var box = new Sandbox(adjustHost: host => host with { OpenAddress = opened.Add, Settings = settings });
        var engagement = new EngagementSystem();

        engagement.SendSms("Hi");
        new DummyShare().OpenInstagramPage("hotel");

        Assert.True(engagement.IsAppExist(Email));
        Assert.True(Guid.TryParse(engagement.SendNotification(default), out _));
        // The other two calls leave nothing at this level, so the list holds just the text message
        // and the app check.
        Assert.Equal(["ShareSMSText", "GetAppExistence"], box.Log.Messages(ELogLevel.Info));
        Assert.Equal(["https://mine.example/hotel"], opened);
    }

    private static string[] Calls(RecordedJava java, Action<AndroidShare> act)
    {
        using var box = new Sandbox(adjustHost: java.PlugInto);
        act(new AndroidShare());
        // The record is read while the sandbox is still open; it is disposed when the method
        // returns.
        return java.Take();
    }
}
