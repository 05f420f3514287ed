namespace SeasideHotel.Framework.Terminal;

/// <summary>
/// The developers' command line. Names ignore case, and each may be used with and without an argument.
/// </summary>
public interface ITerminal
{
    void Register(Action<string>? method, string? methodName);
    void Register(Action? method, string? methodName);
}

/// <summary>Hears of every command just before it runs.</summary>
public interface ITerminalEventHandler
{
    void OnOneArgInvoke(string methodName, string payload);
    void OnZeroArgInvoke(string methodName);
}

/// <summary>A source of command lines other than the panel.</summary>
public interface ITerminalUI
{
    void RegisterInputInvoke(Func<string, string> input);
}

/// <summary>Takes no input: the panel is the only source of commands.</summary>
public sealed class DefaultTerminalUI : ITerminalUI
{
    public void RegisterInputInvoke(Func<string, string> input) => throw new NotImplementedException();
}
