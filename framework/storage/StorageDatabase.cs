using System.Globalization;
using System.Text;

namespace SeasideHotel.Framework.Storage;

/// <summary>The kinds of value that the key-value store holds.</summary>
public enum EDatabaseType
{
    None,
    Int,
    Float,
    String,
    Bool,
}

/// <summary>The values of one kind, by key.</summary>
internal sealed class StorageDatabaseItem(EDatabaseType kind) : Dictionary<string, object?>
{
    public const string DATABASE_FILE_NAME = "DatabaseFile.bin";

    /// <summary>Takes in an entry of the file, unless its value does not parse.</summary>
    public void Read(string key, string? text)
    {
        switch (kind)
        {
            case EDatabaseType.String:
                this[key] = text;
                break;
            case EDatabaseType.Int when int.TryParse(text, CultureInfo.InvariantCulture, out var number):
                this[key] = number;
                break;
            case EDatabaseType.Float when float.TryParse(text, CultureInfo.InvariantCulture, out var number):
                this[key] = number;
                break;
            case EDatabaseType.Bool when bool.TryParse(text, out var flag):
                this[key] = flag;
                break;
        }
    }
}

/// <summary>
/// The key-value store and its file, which is made of pairs of lines: a marker and a type name open a section, and a
/// key and a value make an entry.
/// </summary>
internal sealed class StorageDatabase
{
    private const string MARKER = StorageSystem.TYPE_INDICATOR_KEY;

    private readonly OrderedDictionary<Type, StorageDatabaseItem> _tables = new()
    {
        [typeof(string)] = new(EDatabaseType.String),
        [typeof(int)] = new(EDatabaseType.Int),
        [typeof(float)] = new(EDatabaseType.Float),
        [typeof(bool)] = new(EDatabaseType.Bool),
    };

    public static StorageDatabase Read(string path)
    {
        var database = new StorageDatabase();
        if (!File.Exists(path))
            return database;

        using var reader = File.OpenText(path);
        StorageDatabaseItem? section = null;
        while (reader.ReadLine() is { } first)
        {
            var second = reader.ReadLine();
            if (first == MARKER)
                section = database._tables.FirstOrDefault(table => table.Key.FullName == second).Value;
            else if (first.Length > 0)
                section?.Read(first, second);
        }

        return database;
    }

    public StorageDatabaseItem GetValueTable(Type type) =>
        _tables.TryGetValue(type, out var table)
            ? table
            : throw new NotSupportedException($"The key-value store cannot hold a {type}.");

    public void Set<T>(string key, T value)
    {
        if (key is null or "" or MARKER || !IsOneLine(key))
            throw new ArgumentException("A key is one line of text, and not the section marker.", nameof(key));

        if (value is string text && !IsOneLine(text))
            throw new ArgumentException("A stored text is one line.", nameof(value));

        GetValueTable(typeof(T))[key] = value;
    }

    public void Write(string path)
    {
        using var writer = new StringWriter(CultureInfo.InvariantCulture);
        foreach (var (type, table) in _tables)
        {
            writer.WriteLine(MARKER);
            writer.WriteLine(type.FullName);
            foreach (var (key, value) in table)
            {
                writer.WriteLine(key);
                writer.WriteLine(value);
            }
        }

        SafeFile.Write(path, Encoding.UTF8.GetBytes(writer.ToString()));
    }

    // Half a surrogate pair would come back from the file as another character.
    private static bool IsOneLine(string text) =>
        !text.AsSpan().ContainsAny('\r', '\n') && Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text)) == text;
}
