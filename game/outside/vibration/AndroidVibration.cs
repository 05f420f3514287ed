/*
 * Drives the Java vibrator through the host's bridge. The constructor fetches the vibrator and,
 * from API level 26, the effect class. Whether that class is there then decides, for each pulse,
 * between an effect and the plain vibrate call.
 */
namespace SeasideHotel.Game.Outside;

/// <summary>Drives Android's vibrator, through vibration effects where the system has them.</summary>
public sealed class AndroidVibration : IVibrationOsHandler
{
    private const int FIRST_LEVEL_WITH_EFFECTS = 26;
    /// <summary>
    /// Android's own value for leaving the strength to the device.
    /// </summary>
    private const int DEFAULT_AMPLITUDE = -1;
    /// <summary>
    /// For Android -1 means no repeat, while 0 or more is the index in the pattern to repeat from.
    /// </summary>
    private const int PLAY_ONCE = -1;
    private const string LEVEL_PREFIX = "API-";

    private readonly Host _host = Runtime.Current.Host;
    private readonly IJavaObject _vibrator;
    private readonly IJavaObject _context;
    /// <summary>
    /// Null below API level 26, which is what selects the older calls.
    /// </summary>
    private readonly IJavaObject? _vibrationEffect;

    public AndroidVibration()
    {
        var activity = _host.Java.CurrentActivity;
        _vibrator = activity.Call<IJavaObject>("getSystemService", "vibrator");
        _context = activity.Call<IJavaObject>("getApplicationContext");
        // A description with "API-34" gives 34 and loads the class; an unknown level counts as 0
        // and leaves the field null.
        if (AndroidVersion >= FIRST_LEVEL_WITH_EFFECTS)
            _vibrationEffect = _host.Java.Class("android.os.VibrationEffect");
    }

    /// <summary>The API level; 0 on any other system, and when the system does not say.</summary>
    public int AndroidVersion =>
        _host.Platform == EPlatform.Android
        && _host.SystemDescription.Split(LEVEL_PREFIX, 2) is [_, { Length: >= 2 } rest]
        && int.TryParse(rest.AsSpan(0, 2), out var level)
            ? level
            : 0;

    /// <summary>Milliseconds off, on, off and on.</summary>
    private long[] NopePattern { get; } = [0, 50, 50, 50];

    public void VibratePeek() => VibrateWithTime(100);

    public void VibrateNope() => VibrateWithPattern(NopePattern, PLAY_ONCE);

    public void VibratePop() => VibrateWithTime(50);

    public void Cancel() => _vibrator.Call("cancel");

    public bool HasVibrator()
    {
        // Both Java wrappers are made for this one call, and are released even if it throws.
        using var contextClass = _host.Java.Class("android.content.Context");
        using var service = _context.Call<IJavaObject>(
            "getSystemService",
            contextClass.Field<string>("VIBRATOR_SERVICE")
        );
        return service.Call<bool>("hasVibrator");
    }

    private void VibrateWithTime(long milliseconds)
    {
        if (_vibrationEffect is null)
            _vibrator.Call("vibrate", milliseconds);
        else
            Play(_vibrationEffect.Call<IJavaObject>("createOneShot", milliseconds, DEFAULT_AMPLITUDE));
    }

    private void VibrateWithPattern(long[] pattern, int repeat)
    {
        if (_vibrationEffect is null)
            _vibrator.Call("vibrate", pattern, repeat);
        else
            Play(_vibrationEffect.Call<IJavaObject>("createWaveform", pattern, repeat));
    }

    /// <summary>
    /// Takes ownership of the effect, which is made anew for each pulse, and releases it after the
    /// call. The class in _vibrationEffect is kept for later pulses and must not be passed here.
    /// </summary>
    private void Play(IJavaObject effect)
    {
        using (effect)
            _vibrator.Call("vibrate", effect);
    }
}
