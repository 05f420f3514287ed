namespace SeasideHotel.Engine.Platform;

/// <summary>The way into Android's Java runtime.</summary>
public interface IJavaBridge
{
    /// <summary>The activity that the game runs in.</summary>
    IJavaObject CurrentActivity { get; }

    /// <summary>A class, on which calls and fields are the static ones.</summary>
    IJavaObject Class(string name);

    IJavaObject New(string className, params ReadOnlySpan<object?> arguments);
}

/// <summary>A Java object or class. The types of a call's arguments choose between overloads.</summary>
public interface IJavaObject : IDisposable
{
    void Call(string method, params ReadOnlySpan<object?> arguments);
    T Call<T>(string method, params ReadOnlySpan<object?> arguments);
    T Field<T>(string name);
}

/// <summary>Where there is no Java: calls do nothing, and every answer is empty, zero or false.</summary>
internal sealed class NoJavaBridge : IJavaBridge, IJavaObject
{
    public IJavaObject CurrentActivity => this;

    public IJavaObject Class(string name) => this;

    public IJavaObject New(string className, params ReadOnlySpan<object?> arguments) => this;

    public void Call(string method, params ReadOnlySpan<object?> arguments) { }

    public T Call<T>(string method, params ReadOnlySpan<object?> arguments) => Nothing<T>();

    public T Field<T>(string name) => Nothing<T>();

    public void Dispose() { }

    private T Nothing<T>()
    {
        if (this is T self)
            return self;

        return "" is T empty ? empty : default!;
    }
}
