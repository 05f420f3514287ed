/*
 * Holds the developers' commands in two tables, one for those with an argument and one for those
 * without. The constructor starts loading the panel, which gets InvokeMethod as its way back in
 * and registers its own commands here. Each typed line is then split, looked up by its number of
 * pieces and answered with a coloured reply.
 */
using SeasideHotel.Framework.Resources;

namespace SeasideHotel.Framework.Terminal;

/// <summary>Keeps the commands, puts the panel on the screen and runs the lines that are typed into it.</summary>
public sealed class TerminalSystem : ITerminal
{
    public const string ASSET_NAME = "Terminal";

    private const int INITIAL_CAPACITY = 20;

    private readonly Dictionary<string, Action<string>> _oneArgMethodsTable = new(INITIAL_CAPACITY);
    private readonly Dictionary<string, Action> _zeroArgMethodsTable = new(INITIAL_CAPACITY);
    private readonly ITerminalEventHandler? _event;
    /// <summary>
    /// Holds the panel or the exception that stopped it from loading, so a failure surfaces only
    /// where this task is awaited.
    /// </summary>
    private readonly Task<TerminalUI> _terminalUI;

    public TerminalSystem(ITerminalEventHandler? terminalEvent = null)
    {
        _event = terminalEvent;
        _terminalUI = LoadPanel();
    }

    /// <summary>Faults when the panel's template is missing.</summary>
    public Task WaitForLoading() => _terminalUI;

    public void Register(Action<string>? method, string? methodName) => Add(_oneArgMethodsTable, method, methodName);

    public void Register(Action? method, string? methodName) => Add(_zeroArgMethodsTable, method, methodName);

    /// <summary>Runs a line, all of it in lower case, and answers the reply to show.</summary>
    public string InvokeMethod(string terminalInput)
    {
        // The argument is lowered along with the name. "Give Gold 5" runs "give" with "gold", and
        // the 5 is dropped. A trailing space counts too: "fps " has an empty second piece and is
        // looked up among the commands with an argument.
        var pieces = terminalInput.ToLowerInvariant().Split(' ');
        var name = pieces[0];
        if (pieces is [_] && _zeroArgMethodsTable.TryGetValue(name, out var command))
        {
            _event?.OnZeroArgInvoke(name);
            command();
            return $"<color=green>Method {name} has been invoked!</color>";
        }

        if (pieces is [_, var argument, ..] && _oneArgMethodsTable.TryGetValue(name, out var commandWithArgument))
        {
            _event?.OnOneArgInvoke(name, argument);
            commandWithArgument(argument);
            return $"<color=green>Method {name} : {argument} has been invoked!</color>";
        }

        return $"<color=red>Method {name} has not been registered yet!</color>";
    }

    /// <summary>
    /// The first registration of a name wins. A bad one is logged and skipped, never thrown, so the
    /// caller goes on. The tables are checked separately, which lets one name have both forms.
    /// </summary>
    private static void Add<T>(Dictionary<string, T> table, T? method, string? methodName)
        where T : Delegate
    {
        var name = methodName?.ToLowerInvariant() ?? "";
        if (table.ContainsKey(name))
            Log.Warning($"Method {name} has been registered before!");
        else if (method is null)
            Log.Warning("Method is null!");
        else if (name.Length == 0)
            Log.Warning("MethodName is null!");
        else
            table.Add(name, method);
    }

    private async Task<TerminalUI> LoadPanel()
    {
        // Turns the loader's callback into something that can be awaited. It must be called just
        // once, as a second SetResult throws.
        var arrival = new TaskCompletionSource<Template?>();
        Runtime.Current.Assets.LoadAsync<Template>(ASSET_NAME, arrival.SetResult);
        if (await arrival.Task is not { } template)
        {
            Log.Warning("Terminal System Initialize failed!");
            throw new MissingAssetException(ASSET_NAME);
        }

        var root = template.Instantiate();
        root.Name = ASSET_NAME;
        var panel = root.Require<TerminalUI>();
        panel.Initialization(this, InvokeMethod);
        return panel;
    }
}
