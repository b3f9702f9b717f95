/*
 * Writes an object graph by recursion over runtime types, and reads one back through a Binder that
 * fills the same fields. Both directions take their fields from FieldsOf, which is what keeps the
 * keys in step. Parsing, plain values and lists come from JsonBinder, which calls BindRecord for
 * each JSON object it meets.
 */
using System.Buffers;
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TorvanX.Engine;

/// <summary>
/// JSON whose keys are exactly the names of a record's fields: the public ones and those marked
/// <see cref="SerializedAttribute"/>, in declaration order, those of a base class first.
/// </summary>
public static class FieldJson
{
    /// <summary>
    /// DeclaredOnly matters because FieldsOf climbs the base classes itself: without it, an
    /// inherited public field would come up twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A field without a key keeps what the parameterless constructor gave it.</summary>
    /// <returns>None when the text is no JSON of that shape.</returns>
    public static T? Read<T>(string text) where T : class => new Binder().Read<T>(text);

    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Compact))
            WriteValue(writer, record);
        // Read only after the using block, since disposing the writer flushes its last bytes into
        // the buffer.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        // The order of cases counts: a string is also a sequence of chars, and would come out as
        // an array if the list case saw it first.
        switch (value)
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            // Numbers, booleans, dates and enums; an enum is written as its number, which
            // JsonBinder accepts as well as the name.
            case null or IConvertible:
                JsonSerializer.Serialize(writer, value);
                break;
            case IEnumerable list:
                writer.WriteStartArray();
                foreach (var element in list)
                    WriteValue(writer, element);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStartObject();
                // Goes by the value's runtime type, whereas reading goes by the field's declared
                // type, so a subclass's extra keys are ignored on the way back.
                foreach (var field in FieldsOf(value.GetType()))
                {
                    writer.WritePropertyName(field.Name);
                    WriteValue(writer, field.GetValue(value));
                }

                writer.WriteEndObject();
                break;
        }
    }

    /// <summary>
    /// Reflection hides a base class's private fields from its subclasses, so each level is asked
    /// in turn. GetFields promises no order, hence the sort by token.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(OwnFields)
            .Where(field => field.IsPublic || field.IsDefined(typeof(SerializedAttribute)))
            .OrderBy(field => field.MetadataToken));

    private sealed class Binder : JsonBinder
    {
        protected override object BindRecord(JsonElement json, Type type)
        {
            var record = Activator.CreateInstance(type, nonPublic: true)!;
            foreach (var field in FieldsOf(type))
            {
                // A null counts as a missing key, so the constructor's value stays.
                if (json.TryGetProperty(field.Name, out var value) && value.ValueKind != JsonValueKind.Null)
                    field.SetValue(record, Bind(value, field.FieldType));
            }

            return record;
        }
    }
}
