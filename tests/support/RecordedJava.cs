/*
 * Answers Java calls from a small fixed script, for code that believes it runs on Android.
 * PlugInto puts the bridge into a host; each object handed out is a Thing, which passes its calls
 * and field reads back to Invoke and Read here. Invoke writes the call down, fails if told to, and
 * then picks an answer by method name alone. Tests compare the lines that Take returns.
 */
namespace SeasideHotel.Tests.Support;

/// <summary>
/// A Java runtime that writes down each call as <c>target.method(arguments)</c>. An object is named after its class or
/// the method that answered it, and a constant reads as its own name in angle brackets.
/// </summary>
public sealed class RecordedJava(int apiLevel, params string[] installed) : IJavaBridge
{
    /// <summary>
    /// These are left out of the record by name, whatever object they are called on.
    /// </summary>
    private static readonly string[] PackageQueries = ["getPackageManager", "getInstalledPackages", "size", "get"];

    private readonly List<string> _calls = [];

    public IJavaObject CurrentActivity => new Thing(this, "activity");

    /// <summary>The method whose next call throws.</summary>
    public string? FailsOnce { get; set; }

    public Host PlugInto(Host host) =>
        host with
        {
            Java = this,
            Platform = EPlatform.Android,
            SystemDescription = $"Android OS / API-{apiLevel} (QP1A)",
        };

    /// <summary>
    /// Only what follows the last dot is kept: "android.os.Build" becomes "Build".
    /// </summary>
    public IJavaObject Class(string name) => new Thing(this, name.Split('.')[^1]);

    public IJavaObject New(string className, params ReadOnlySpan<object?> arguments)
    {
        var name = className.Split('.')[^1];
        _calls.Add($"new {name}({Describe(arguments)})");
        return new Thing(this, name.ToLowerInvariant());
    }

    /// <summary>The calls since this was last asked, but for those that look through the installed packages.</summary>
    public string[] Take()
    {
        string[] calls = [.. _calls];
        _calls.Clear();
        return calls;
    }

    /// <summary>
    /// The suffix tells a long from an int, so 5L and 5 differ in the record; a long array reads as
    /// "[0 100]" and null as nothing.
    /// </summary>
    private static string Describe(ReadOnlySpan<object?> arguments) =>
        string.Join(
            ", ",
            arguments
                .ToArray()
                .Select(argument =>
                    argument switch
                    {
                        long number => $"{number}L",
                        long[] numbers => $"[{string.Join(' ', numbers)}]",
                        _ => $"{argument}",
                    }
                )
        );

    private object? Invoke(Thing target, string method, ReadOnlySpan<object?> arguments)
    {
        // Written down before the failure below, so a call that throws is still in the record.
        if (!PackageQueries.Contains(method))
            _calls.Add($"{target}.{method}({Describe(arguments)})");

        if (method == FailsOnce)
        {
            // Cleared before the throw, so that a second try succeeds.
            FailsOnce = null;
            throw new InvalidOperationException($"{method} failed.");
        }

        return method switch
        {
            "size" => installed.Length,
            "get" => new Thing(this, installed[(int)arguments[0]!]),
            "exists" or "hasVibrator" => true,
            "getPackageName" => "context.package",
            _ => new Thing(this, method),
        };
    }

    /// <summary>
    /// A package's name is the label of its Thing, which "get" took from the installed list.
    /// </summary>
    private object Read(Thing target, string field) =>
        field switch
        {
            "SDK_INT" => apiLevel,
            "FLAG_GRANT_READ_URI_PERMISSION" => 1,
            "packageName" => target.ToString(),
            _ => $"<{field}>",
        };

    private sealed class Thing(RecordedJava java, string label) : IJavaObject
    {
        private bool _isDisposed;

        public void Call(string method, params ReadOnlySpan<object?> arguments) => java.Invoke(this, method, arguments);

        public T Call<T>(string method, params ReadOnlySpan<object?> arguments) =>
            (T)java.Invoke(this, method, arguments)!;

        public T Field<T>(string name) => (T)java.Read(this, name);

        public void Dispose() => _isDisposed = true;

        /// <summary>
        /// Formatting a disposed object throws, so using one as the target or an argument of a
        /// recorded call fails the test.
        /// </summary>
        public override string ToString() => _isDisposed ? throw new ObjectDisposedException(label) : label;
    }
}
