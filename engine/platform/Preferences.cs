/*
 * Keeps named numbers in memory as doubles, backed by one JSON file in the given folder. The
 * constructor loads that file once; getters and setters then touch only the dictionary. Save
 * writes the whole dictionary back through SafeFile, and only if something has changed since the
 * last successful write. Disk failures and malformed JSON are logged rather than thrown.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SeasideHotel.Engine.Platform;

/// <summary>Small numbers kept by name between runs. Losing them is never a reason to stop the game.</summary>
public sealed partial class Preferences
{
    public const string FILE_NAME = "preferences.json";

    private readonly string _folder;
    private readonly Dictionary<string, double> _values;
    private bool _isChanged;

    internal Preferences(string folder)
    {
        _folder = folder;
        // Read builds its path from _folder, so the folder must be set first.
        _values = Read();
    }

    private string FilePath => Path.Combine(_folder, FILE_NAME);

    /// <summary>
    /// The cast drops the fraction: 2.9 stored by SetFloat comes back as 2.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => (int)_values.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => (float)_values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>
    /// Removing an absent key leaves the flag as it was, so earlier unsaved changes still count.
    /// </summary>
    public void Remove(string key) => _isChanged |= _values.Remove(key);

    /// <summary>Writes the changes now; the runtime also does so when it quits.</summary>
    public void Save()
    {
        if (!_isChanged)
            return;

        try
        {
            Directory.CreateDirectory(_folder);
            SafeFile.Write(
                FilePath,
                JsonSerializer.SerializeToUtf8Bytes(_values, Format.Default.DictionaryStringDouble)
            );
            // Reached only once the write has succeeded; after a failure the flag stays set and
            // the next Save tries again.
            _isChanged = false;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private void Set(string key, double value)
    {
        _values[key] = value;
        _isChanged = true;
    }

    private Dictionary<string, double> Read()
    {
        try
        {
            // A missing file gives an empty dictionary without a warning, as does a file holding
            // JSON null.
            if (File.Exists(FilePath))
                return JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), Format.Default.DictionaryStringDouble)
                    ?? [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFailure())
        {
            Log.Warning($"The preferences could not be read and start from their defaults: {exception.Message}");
        }

        return [];
    }

    [JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Dictionary<string, double>))]
    private sealed partial class Format : JsonSerializerContext;
}
