/*
 * Copies the entries of a JSON object into the public instance fields of the same name, which it
 * finds by reflection. LayUserFileOver reads the text from storage and hands it to LayOver, which
 * converts each value by the type of its field and reports what it can't use through a callback.
 * Fields without a usable entry keep the value they had.
 */
using System.Reflection;
using System.Text.Json;

namespace Corvane.Publisher;

/// <summary>Lays a hand-written JSON object over a record, key by key, so that one mistake costs only its own key.</summary>
internal static class SettingsFile
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// A file that doesn't exist leaves the record as it is, without a warning.
    /// </summary>
    public static void LayUserFileOver(object record, string fileName)
    {
        try
        {
            if (Storage.Exists(fileName))
                LayOver(record, Storage.ReadText(fileName), fileName, Log.Warning);
        }
        catch (IOException error)
        {
            Log.Warning($"Ignoring {fileName}, which cannot be read: {error.Message}");
        }
    }

    public static void LayOver(object record, string json, string source, Action<string> complain)
    {
        try
        {
            // The whole text is parsed before any field is set, so a syntax error changes nothing.
            // A root that is an array or a plain value parses, but then EnumerateObject throws the
            // InvalidOperationException caught below.
            using var document = JsonDocument.Parse(json, HandWritten);
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                // The match is case-sensitive. A key that occurs twice is set twice, so the last
                // usable value stands.
                FieldInfo? field = record.GetType().GetField(entry.Name, BindingFlags.Public | BindingFlags.Instance);
                if (field is null)
                    complain($"Ignoring the unknown key {entry.Name} in {source}");
                else if (ValueFor(field, entry.Value) is { } value)
                    field.SetValue(record, value);
                else
                    complain($"Ignoring {entry.Name} in {source}: its value must be {Describe(field.FieldType)}");

                // Such a text still stands: each of its readers has a fallback of its own, but not all of them say why.
                if (field is not null && HoldsJson(field) && entry.Value.ValueKind == JsonValueKind.String
                    && JsonFault(entry.Value.GetString()) is { } fault)
                {
                    complain($"{entry.Name} in {source} is not valid JSON: {fault}");
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            complain($"Ignoring {source}, which is not a JSON object: {error.Message}");
        }
    }

    /// <summary>
    /// Null means that the value doesn't fit. A whole-number field takes 3 but refuses 2.5 and "3";
    /// a float field refuses 1e40, which overflows to infinity. A JSON null is refused for each
    /// type, so an entry can't clear a text.
    /// </summary>
    private static object? ValueFor(FieldInfo key, JsonElement value) => (Type.GetTypeCode(key.FieldType), value.ValueKind) switch
    {
        (TypeCode.Int32, JsonValueKind.Number) when value.TryGetInt32(out int whole) => whole,
        (TypeCode.Single, JsonValueKind.Number) when value.TryGetSingle(out float number) && float.IsFinite(number) => number,
        (TypeCode.Boolean, JsonValueKind.True or JsonValueKind.False) => value.GetBoolean(),
        (TypeCode.String, JsonValueKind.String) => value.GetString(),

        // A key that holds JSON may be written as JSON, which spares its author the escaping.
        (TypeCode.String, JsonValueKind.Object) when HoldsJson(key) => JsonSerializer.Serialize(value),
        _ => null,
    };

    /// <summary>
    /// Goes by the field's name in any casing, so renaming a field can change which values it
    /// accepts.
    /// </summary>
    private static bool HoldsJson(FieldInfo key) => key.Name.Contains("json", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Returns null for a blank or valid text, else the parser's message. Default options apply
    /// here, so comments and trailing commas count as faults inside a text though the surrounding
    /// file may have them.
    /// </summary>
    private static string? JsonFault(string? text)
    {
        try
        {
            if (!string.IsNullOrWhiteSpace(text))
                JsonElement.Parse(text);
            return null;
        }
        catch (JsonException error)
        {
            return error.Message;
        }
    }

    private static string Describe(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => "a whole number",
        TypeCode.Single => "a number",
        TypeCode.Boolean => "true or false",
        _ => "a text",
    };
}
