/*
 * Wraps a Java Intent and the Intent class behind short calls. The caller sets action, type, data
 * and extras, then calls Start or StartChooser on the current activity, and disposes the object to
 * release both Java references.
 */
namespace SeasideHotel.Framework.Engagement;

/// <summary>
/// An Android intent in the making. Actions, extras and flags go by the names of the class's constants.
/// </summary>
internal sealed class AndroidIntent : IDisposable
{
    private const string CLASS_NAME = "android.content.Intent";
    private const string CHOOSER_TITLE = "Choose Application";

    private readonly IJavaBridge _java;
    private readonly IJavaObject _class;
    private readonly IJavaObject _intent;

    public AndroidIntent(IJavaBridge java, string? action = null)
    {
        _java = java;
        // Has to be set before the intent is made, because Constant reads the action from it.
        _class = java.Class(CLASS_NAME);
        _intent = action is null ? java.New(CLASS_NAME) : java.New(CLASS_NAME, Constant(action));
    }

    public void SetAction(string action) => _intent.Call("setAction", Constant(action));

    public void SetType(string type) => _intent.Call("setType", type);

    public void SetPackage(string package) => _intent.Call("setPackage", package);

    public void SetData(string link)
    {
        using var uriClass = _java.Class("android.net.Uri");
        using var address = uriClass.Call<IJavaObject>("parse", link);
        _intent.Call("setData", address);
    }

    /// <summary>
    /// The key is passed as it stands. For a key named by a constant, such as EXTRA_TEXT, the
    /// caller first gets its value from Constant.
    /// </summary>
    public void PutExtra(string key, object value) => _intent.Call("putExtra", key, value);

    public void AddFlag(string flag) => _intent.Call("addFlags", _class.Field<int>(flag));

    public string Constant(string name) => _class.Field<string>(name);

    public void Start() => _java.CurrentActivity.Call("startActivity", _intent);

    /// <summary>Lets the player pick the app.</summary>
    public void StartChooser()
    {
        // The chooser is a second intent wrapped around this one, so it is started and released
        // separately.
        using var chooser = _class.Call<IJavaObject>("createChooser", _intent, CHOOSER_TITLE);
        _java.CurrentActivity.Call("startActivity", chooser);
    }

    public void Dispose()
    {
        _intent.Dispose();
        _class.Dispose();
    }
}
