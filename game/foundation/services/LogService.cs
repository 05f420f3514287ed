/*
 * Passes warnings and errors on to Log only for tags that have been switched on, looking the tag
 * up in one table at each call.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="ILogService"/>
public sealed class LogService : ILogService
{
    /// <summary>
    /// A tag that nobody has set reads as false, so logging starts out silent, errors included.
    /// </summary>
    private readonly Dictionary<string, bool> _tagTable = [];

    public void EnableTag(string tag) => _tagTable[tag] = true;

    public void DisableLog(string tag) => _tagTable[tag] = false;

    /// <summary>Information is never let through, whatever its tag.</summary>
    public void LogInfo(string message, string tag) { }

    public void LogWarning(string message, string tag)
    {
        if (_tagTable.GetValueOrDefault(tag))
            Log.Warning(message);
    }

    public void LogError(string message, string tag)
    {
        if (_tagTable.GetValueOrDefault(tag))
            Log.Error(message);
    }
}
