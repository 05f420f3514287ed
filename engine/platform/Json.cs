using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SeasideHotel.Engine.Platform;

/// <summary>
/// Compact JSON for plain records. A record is its fields, private ones included, under their declared names and in
/// their declared order. Properties, events and fields marked <see cref="NonSerializedAttribute"/> are left out.
/// </summary>
public static class Json
{
    private const BindingFlags OWN_MEMBERS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DescribeByFields } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <summary>
    /// Members that the text lacks keep what the parameterless constructor gave them; unknown ones are ignored.
    /// </summary>
    /// <exception cref="JsonException">The text is not a record of that type.</exception>
    public static object Read(string text, Type type) =>
        JsonSerializer.Deserialize(text, type, Options) ?? throw new JsonException($"The text holds no {type.Name}.");

    private static void DescribeByFields(JsonTypeInfo description)
    {
        if (description.Kind != JsonTypeInfoKind.Object)
            return;

        var type = description.Type;
        description.CreateObject = type.GetConstructor(OWN_MEMBERS, Type.EmptyTypes) is { } constructor
            ? () => constructor.Invoke(null)
            : () => RuntimeHelpers.GetUninitializedObject(type);

        description.Properties.Clear();
        foreach (var field in FieldsOf(type))
        {
            var member = description.CreateJsonPropertyInfo(field.FieldType, NameOf(field));
            member.Get = field.GetValue;
            member.Set = field.SetValue;
            description.Properties.Add(member);
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : FieldsOf(type.BaseType)
                .Concat(type.GetFields(OWN_MEMBERS).Where(IsWritten).OrderBy(field => field.MetadataToken));

    private static bool IsWritten(FieldInfo field) =>
        !field.IsDefined(typeof(NonSerializedAttribute)) && !field.IsDefined(typeof(CompilerGeneratedAttribute));

    // Vectors and rotations are written as x, y, z and w.
    private static string NameOf(FieldInfo field) =>
        field.DeclaringType?.Namespace == typeof(Vector3).Namespace ? field.Name.ToLowerInvariant() : field.Name;
}
