/*
 * Builds Android intents for sharing and for opening pages. Pictures and files go through Share,
 * which composes the message, attaches the file if there is one, and leaves the launch to a
 * function that picks the target app. GetAppExistence steers most launches: a target that is found
 * gets the intent directly, and otherwise Android or a chooser offers the apps. Pictures are first
 * written to a file, since only an address travels with the intent.
 */
namespace SeasideHotel.Framework.Engagement;

/// <summary>Hands texts, pictures and files to other Android apps, and opens pages in them.</summary>
public sealed class AndroidShare : IShareContent
{
    private const int FIRST_LEVEL_WITH_FILE_PROVIDER = 23;
    private const string PLAIN_TEXT = "text/plain";
    private const string ACTION_VIEW = "ACTION_VIEW";
    private const string ACTION_SEND = "ACTION_SEND";

    private readonly Host _host = Runtime.Current.Host;
    private readonly int _androidAPIVersion;

    public AndroidShare()
    {
        // The dollar sign is Java's way of naming a nested class, here VERSION inside Build.
        using var version = Java.Class("android.os.Build$VERSION");
        _androidAPIVersion = version.Field<int>("SDK_INT");
    }

    public float Version => _androidAPIVersion;

    private IJavaBridge Java => _host.Java;
    private bool HasFileProvider => _androidAPIVersion >= FIRST_LEVEL_WITH_FILE_PROVIDER;

    /// <summary>The package of an app; empty for a target that is no particular app.</summary>
    public static string GetSocialComName(ESocialNetworkType socialNetwork) =>
        socialNetwork switch
        {
            ESocialNetworkType.Telegram => "org.telegram.messenger",
            ESocialNetworkType.Line => "jp.naver.line.android",
            ESocialNetworkType.Instagram => "com.instagram.android",
            ESocialNetworkType.GoldenTelegram => "org.ir.talaeii",
            ESocialNetworkType.Whatsapp => "com.whatsapp",
            _ when Enum.IsDefined(socialNetwork) => "",
            _ => throw new ArgumentOutOfRangeException(nameof(socialNetwork)),
        };

    /// <summary>An app counts as installed when there is no telling.</summary>
    public bool GetAppExistence(ESocialNetworkType socialNetwork)
    {
        try
        {
            // A target without a package, such as Email, is not looked up and counts as absent,
            // which leads StartIn to the chooser.
            return GetSocialComName(socialNetwork) is { Length: > 0 } package && CheckPackageAppIsPresent(package);
        }
        catch (Exception exception)
        {
            Log.Info(exception.ToString());
            return true;
        }
    }

    /// <summary>
    /// Unlike the overload for known networks, this one lets a failure of the Java calls reach the
    /// caller.
    /// </summary>
    public bool GetAppExistence(string packageName) => CheckPackageAppIsPresent(packageName);

    public void ShareSmsText(string message)
    {
        using var intent = new AndroidIntent(Java);
        intent.SetAction(ACTION_VIEW);
        intent.SetData("smsto:");
        intent.SetType("vnd.android-dir/mms-sms");
        intent.PutExtra("sms_body", message);
        intent.Start();
    }

    public void ShareText(string message, ESocialNetworkType socialNetwork)
    {
        RequireText(message);
        using var intent = new AndroidIntent(Java);
        Compose(intent, PLAIN_TEXT, message);
        // Without a package, Android itself resolves which app takes the text.
        if (GetAppExistence(socialNetwork))
            intent.SetPackage(GetSocialComName(socialNetwork));

        intent.Start();
    }

    public void SharePicture(PaintedTexture pic, ESocialNetworkType socialNetwork, string message)
    {
        // Checked before the picture is written, so a missing message leaves the file of the last
        // share as it was.
        RequireText(message);
        Share(
            WritePicture(pic),
            TypeFor(socialNetwork),
            message,
            appId: null,
            intent => StartIn(socialNetwork, intent)
        );
    }

    /// <summary>
    /// A null path shares the text alone. The app id names the file provider here, while pictures
    /// pass null and use the package name of the running app.
    /// </summary>
    public void ShareFile(string? filePath, ESocialNetworkType type, string shareContext) =>
        Share(filePath, TypeFor(type), shareContext, _host.AppId, intent => StartIn(type, intent));

    public void ShareForTelegram(PaintedTexture pic, string message)
    {
        RequireText(message);
        Share(WritePicture(pic), "image/*", message, appId: null, StartInEitherTelegram);
    }

    public bool OpenTelegramPage(string channelName) =>
        OpenPage(ESocialNetworkType.Telegram, PageLinks.Channel(channelName));

    public bool OpenGoldenTelegramPage(string channelName) =>
        OpenPage(ESocialNetworkType.GoldenTelegram, PageLinks.Channel(channelName));

    public bool OpenInstagramPage(string pageName) =>
        OpenPage(ESocialNetworkType.Instagram, PageLinks.Profile(pageName));

    public bool DisplayGamePage(string packageName) => false;

    private static void RequireText(string? message)
    {
        if (string.IsNullOrEmpty(message))
            throw new ArgumentNullException(nameof(message));
    }

    private static string TypeFor(ESocialNetworkType target) =>
        target == ESocialNetworkType.Email ? "www/mime" : PLAIN_TEXT;

    private static void Compose(AndroidIntent intent, string type, string message)
    {
        // Replaces the action given to the constructor: the intent that Share makes with
        // ACTION_VIEW leaves here with ACTION_SEND.
        intent.SetAction(ACTION_SEND);
        intent.SetType(type);
        intent.PutExtra(intent.Constant("EXTRA_TEXT"), message);
    }

    /// <summary>
    /// Compares the exact name with each installed package in turn. Every entry is a Java reference
    /// of its own, so it is released within its round.
    /// </summary>
    private bool CheckPackageAppIsPresent(string package)
    {
        using var manager = Java.CurrentActivity.Call<IJavaObject>("getPackageManager");
        using var packages = manager.Call<IJavaObject>("getInstalledPackages", 0);
        for (int i = 0, count = packages.Call<int>("size"); i < count; i++)
        {
            using var installed = packages.Call<IJavaObject>("get", i);
            if (installed.Field<string>("packageName") == package)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The file name is fixed, so each share overwrites the picture of the one before. Null after a
    /// disk failure tells Share to go on without an attachment; other exceptions pass through.
    /// </summary>
    private string? WritePicture(PaintedTexture picture)
    {
        var path = _host.DataFolder + "/MyImage.png";
        try
        {
            SafeFile.Write(path, Png.Encode(picture));
            return path;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Warning($"The picture could not be written, so only its text is shared: {exception.Message}");
            return null;
        }
    }

    private void Share(string? path, string type, string message, string? appId, Action<AndroidIntent> start)
    {
        using var intent = new AndroidIntent(Java, ACTION_VIEW);
        Compose(intent, type, message);
        if (path is not null)
            Attach(intent, path, appId);

        // A provider's address belongs to this app, and the receiver can't open it without this
        // grant. Below level 23 the file is addressed directly and the flag is left out.
        if (HasFileProvider)
            intent.AddFlag("FLAG_GRANT_READ_URI_PERMISSION");

        // Covers the launch only. A failure while composing or attaching goes to the caller, since
        // a second launch would not mend it.
        try
        {
            start(intent);
        }
        catch (Exception)
        {
            // Whatever the app objected to, some app takes plain text.
            intent.SetType(PLAIN_TEXT);
            intent.StartChooser();
        }
    }

    private void Attach(AndroidIntent intent, string path, string? appId)
    {
        using var file = Java.New("java.io.File", path);
        // The address is made before the file is checked. FileProvider throws for a path outside
        // its configured folders, and that exception leaves Share as well.
        using var address = HasFileProvider ? ProvidedAddress(file, appId) : DirectAddress(file);
        // A file that does not exist is no error here: the intent goes out with its text alone.
        if (file.Call<bool>("exists"))
            intent.PutExtra(intent.Constant("EXTRA_STREAM"), address);
    }

    private IJavaObject ProvidedAddress(IJavaObject file, string? appId)
    {
        using var context = Java.CurrentActivity.Call<IJavaObject>("getApplicationContext");
        using var provider = Java.Class("androidx.core.content.FileProvider");
        // Has to equal the authority that the app's manifest declares for its provider. For a
        // package named a.b it is a.b.fileprovider.
        var authority = (appId ?? context.Call<string>("getPackageName")) + ".fileprovider";
        return provider.Call<IJavaObject>("getUriForFile", context, authority, file);
    }

    private IJavaObject DirectAddress(IJavaObject file)
    {
        using var uriClass = Java.Class("android.net.Uri");
        return uriClass.Call<IJavaObject>("fromFile", file);
    }

    /// <summary>
    /// Starts the target app directly if it is found. Otherwise the player chooses, with the type
    /// and extras that Share has already set.
    /// </summary>
    private void StartIn(ESocialNetworkType target, AndroidIntent intent)
    {
        if (!GetAppExistence(target))
        {
            intent.StartChooser();
            return;
        }

        var package = GetSocialComName(target);
        Log.Info("set pack " + package);
        intent.SetPackage(package);
        intent.Start();
    }

    private void StartInEitherTelegram(AndroidIntent intent)
    {
        // The order is the preference: with both apps installed the first gets the picture, and
        // the second is tried only when the first is absent.
        foreach (var target in new[] { ESocialNetworkType.GoldenTelegram, ESocialNetworkType.Telegram })
        {
            if (GetAppExistence(target))
            {
                intent.SetPackage(GetSocialComName(target));
                intent.Start();
                return;
            }
        }

        intent.SetType("message/rfc822");
        intent.StartChooser();
    }

    /// <summary>
    /// False means that the app was not found and nothing was started, so the caller can try
    /// another way. A failure of the start itself is thrown and not turned into false.
    /// </summary>
    private bool OpenPage(ESocialNetworkType app, string link)
    {
        if (!GetAppExistence(app))
            return false;

        using var intent = new AndroidIntent(Java);
        intent.SetAction(ACTION_VIEW);
        intent.SetData(link);
        intent.SetPackage(GetSocialComName(app));
        intent.Start();
        return true;
    }
}
