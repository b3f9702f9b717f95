using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TorvanX.Engine;

/// <summary>
/// Reads JSON through a record's public face: the constructor marked <see cref="JsonConstructorAttribute"/>, else the
/// parameterless one and the writable members, else the only one. Keys match exactly, or else in any case.
/// </summary>
public static class RecordJson
{
    /// <summary>A parameter without a key gets an empty text, an empty array, or else its type's default.</summary>
    /// <returns>None when the text is no JSON of that shape.</returns>
    public static T? Read<T>(string text) where T : class => new Binder().Read<T>(text);

    private sealed class Binder : JsonBinder
    {
        protected override object BindRecord(JsonElement json, Type type)
        {
            var constructors = type.GetConstructors();
            var constructor = constructors.FirstOrDefault(each => each.IsDefined(typeof(JsonConstructorAttribute)))
                ?? type.GetConstructor(Type.EmptyTypes)
                ?? constructors.Single();

            var arguments = constructor.GetParameters()
                .Select(each => BindKey(json, each.Name!, each.ParameterType) ?? Empty(each.ParameterType))
                .ToArray();
            var record = constructor.Invoke(arguments);
            if (arguments.Length == 0)
                SetMembers(json, record);
            return record;
        }

        private void SetMembers(JsonElement json, object record)
        {
            foreach (var member in record.GetType().GetMembers(BindingFlags.Instance | BindingFlags.Public))
            {
                if (member is FieldInfo { IsInitOnly: false } field
                    && BindKey(json, field.Name, field.FieldType) is { } fieldValue)
                    field.SetValue(record, fieldValue);
                else if (member is PropertyInfo { SetMethod.IsPublic: true } property
                    && BindKey(json, property.Name, property.PropertyType) is { } propertyValue)
                    property.SetValue(record, propertyValue);
            }
        }

        private object? BindKey(JsonElement json, string name, Type type)
        {
            if (!json.TryGetProperty(name, out var value))
            {
                value = json.EnumerateObject()
                    .Where(key => key.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                    .Select(key => key.Value)
                    .FirstOrDefault();
            }

            return value.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null ? null : Bind(value, type);
        }

        // Reflection passes none as the default of a value type.
        private static object? Empty(Type type) =>
            type == typeof(string) ? "" : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0) : null;
    }
}
