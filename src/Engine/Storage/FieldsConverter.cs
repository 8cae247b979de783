/*
 * Maps an object's instance fields, private and inherited ones included, to JSON keys of the same
 * name. For a type that CanConvert accepts, the serializer has CreateConverter build a
 * RecordConverter, which gathers the fields once by reflection. Field values go back through the
 * serializer with the same options, so nested records are handled here too.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Talvane.Engine.Storage;

/// <summary>Reads and writes plain records field by field, leaving out those marked [JsonIgnore].</summary>
internal sealed class FieldsConverter : JsonConverterFactory
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Enums, collections and types directly in the System namespace, such as int and string, are
    /// left to the serializer's other converters.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) =>
        !typeToConvert.IsEnum
        && typeToConvert.Namespace != nameof(System)
        && !typeToConvert.IsAssignableTo(typeof(IEnumerable));

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(RecordConverter<>).MakeGenericType(typeToConvert))!;

    /// <summary>
    /// Base fields come first. The walk is needed because reflection on a derived type leaves out
    /// its bases' private fields; DeclaredOnly keeps the others from appearing twice.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : FieldsOf(type.BaseType)
                .Concat(
                    type.GetFields(Instance | BindingFlags.DeclaredOnly).Where(IsStored).OrderBy(f => f.MetadataToken)
                );

    /// <summary>
    /// Auto-properties are left out too, since their backing fields carry the first attribute.
    /// </summary>
    private static bool IsStored(FieldInfo field) =>
        !field.IsDefined(typeof(CompilerGeneratedAttribute))
        && !field.IsDefined(typeof(JsonIgnoreAttribute))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));

    private sealed class RecordConverter<T> : JsonConverter<T>
    {
        private readonly FieldInfo[] fields = [.. FieldsOf(typeof(T))];
        private readonly ConstructorInfo? constructor = typeof(T).GetConstructor(Instance, Type.EmptyTypes);

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException($"A {typeof(T).Name} must be a JSON object.");

            // Running the constructor sets the defaults that absent keys keep; without a
            // parameterless one the fields start zeroed. Held as an object, a struct is filled in
            // its box and not in a copy.
            var record = constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(typeof(T));
            // Both branches end on the value's last token, so the next Read lands on a key or the
            // closing brace.
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString();
                if (Array.Find(fields, candidate => candidate.Name == key) is { } field)
                    ReadField(ref reader, record, field, options);
                else
                    reader.Skip();
            }

            return (T)record;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach (var field in fields)
            {
                writer.WritePropertyName(field.Name);
                JsonSerializer.Serialize(writer, field.GetValue(value), field.FieldType, options);
            }

            writer.WriteEndObject();
        }

        // A null keeps the default, as an absent key does, so outside text cannot empty a field that code relies on.
        private static void ReadField(
            ref Utf8JsonReader reader,
            object record,
            FieldInfo field,
            JsonSerializerOptions options
        )
        {
            if (JsonSerializer.Deserialize(ref reader, field.FieldType, options) is { } value)
                field.SetValue(record, value);
        }
    }
}
