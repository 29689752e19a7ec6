using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Cricket.Platform.Storage;

/// <summary>
/// Plain records as JSON: their public fields and settable properties under their exact names, enumerations as
/// integers, vectors as x, y, z, and no maps. Nothing is written as null: an absent text is "", an absent list [] and
/// an absent record one of defaults. On reading, a missing or null member keeps its default.
/// </summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions compact = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Shape } },
    };

    static readonly JsonSerializerOptions indented = new(compact) { WriteIndented = true };

    public static string Write<T>(T record, bool pretty = false) =>
        JsonSerializer.Serialize(record, pretty ? indented : compact);

    /// <summary>The record, or null if the text is not one.</summary>
    public static T? Read<T>(string? json)
        where T : class
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<T>(json, compact);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Reads a shipped record; a fault names the file and line.</summary>
    public static T Load<T>(string contentPath)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Content.ReadText(contentPath), compact)
                ?? throw new ContentException(contentPath, 1, "the file holds no record");
        }
        catch (JsonException fault)
        {
            throw new ContentException(contentPath, (int?)fault.LineNumber + 1, fault.Message, fault);
        }
    }

    static void Shape(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var isVector = type.Type.Namespace == typeof(Vector3).Namespace;
        foreach (var member in type.Properties.ToArray())
        {
            var isMap = member.PropertyType.IsAssignableTo(typeof(IDictionary));
            if (isMap || member is not { Get: { } get, Set: { } set })
            {
                type.Properties.Remove(member);
                continue;
            }
            if (isVector)
                member.Name = member.Name.ToLowerInvariant();
            if (member.PropertyType.IsValueType)
                continue;

            member.Get = owner => WithoutGaps(get(owner) ?? DefaultOf(member.PropertyType));
            member.Set = (owner, value) =>
            {
                if (value is not null)
                    set(owner, WithoutGaps(value));
            };
        }
    }

    static object WithoutGaps(object value)
    {
        if (value is not IList list || !list.Contains(null))
            return value;

        var type = compact.GetTypeInfo(value.GetType());
        var filled = list is Array array ? (IList)array.Clone() : (IList)DefaultOf(type.Type);
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i] ?? DefaultOf(type.ElementType ?? typeof(object));
            if (filled.IsFixedSize)
                filled[i] = item;
            else
                filled.Add(item);
        }
        return filled;
    }

    static object DefaultOf(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : compact.GetTypeInfo(type).CreateObject?.Invoke()
            ?? throw new NotSupportedException($"{type.Name} needs a constructor without parameters.");
}
