/*
 * Parses a text and turns its element tree into an object of the requested type. Bind chooses by
 * type and recurses through BindList for lists and through the subclass's BindRecord for objects,
 * which calls Bind again for each member. A mismatch at any depth throws up to Read, so the caller
 * gets null and no half-filled record.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TorvanX.Engine;

/// <summary>Reads plain values and lists; how an object becomes a record is left to each reader.</summary>
internal abstract class JsonBinder
{
    /// <summary>
    /// Lets "12" pass for the number 12, and an enum come as its name or its number.
    /// </summary>
    private static readonly JsonSerializerOptions PlainValues = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new JsonStringEnumConverter() },
    };

    public T? Read<T>(string text) where T : class
    {
        try
        {
            // The elements die with the document, so BindRecord must not keep one in its result.
            using var document = JsonDocument.Parse(text);
            return (T)Bind(document.RootElement, typeof(T));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // A key that is no Unicode text gets past the parser, and fails as it is compared.
            return null;
        }
    }

    /// <summary>
    /// Called only with a JSON object; members go back through Bind.
    /// </summary>
    protected abstract object BindRecord(JsonElement json, Type type);

    protected object Bind(JsonElement json, Type type)
    {
        // An int? is bound as an int. Both readers skip null members before they call this, so a
        // null arrives only as the root or a list element, and fails the whole read.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return TextOf(json);
        if (type.IsPrimitive || type.IsEnum)
            return json.Deserialize(type, PlainValues) ?? throw Mismatch(type);
        if (type == typeof(DateTime))
            return Clock.ParseLocal(TextOf(json), CultureInfo.InvariantCulture) ?? throw Mismatch(type);
        if (ElementTypeOf(type) is { } elementType)
            return json.ValueKind == JsonValueKind.Array ? BindList(json, type, elementType) : throw Mismatch(type);
        return json.ValueKind == JsonValueKind.Object ? BindRecord(json, type) : throw Mismatch(type);
    }

    /// <summary>
    /// A text field also takes a number or boolean as it is spelled: 1.50 gives "1.50".
    /// </summary>
    private static string TextOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => json.Deserialize<string>()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => json.GetRawText(),
        _ => throw Mismatch(typeof(string)),
    };

    /// <summary>What an array or list type holds; none for any other type.</summary>
    private static Type? ElementTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    private object BindList(JsonElement json, Type type, Type elementType)
    {
        var elements = Array.CreateInstance(elementType, json.GetArrayLength());
        foreach (var (index, element) in json.EnumerateArray().Index())
            elements.SetValue(Bind(element, elementType), index);
        // The brackets pass the array as one argument; bare, a string[] would be spread out as the
        // constructor's arguments.
        return type.IsArray ? elements : Activator.CreateInstance(type, [elements])!;
    }

    /// <summary>
    /// Must stay a JsonException, which Read turns into null.
    /// </summary>
    private static JsonException Mismatch(Type type) => new($"The value is no {type.Name}");
}
