using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lanternfall.Engine.Storage;

/// <summary>Writes and reads the save file: a JSON object of key to <c>{"int": n}</c>, <c>{"float": x}</c> or <c>{"text": "..."}</c>.</summary>
/// <remarks>
/// Floats are written in their shortest form that reads back to the same bits; NaN and the infinities,
/// which JSON numbers cannot hold, are written as the texts "NaN", "Infinity" and "-Infinity".
/// Keys are written in ordinal order so that two saves of the same values give the same bytes.
/// </remarks>
internal static class PreferenceFileFormat
{
    private const string IntName = "int";
    private const string FloatName = "float";
    private const string TextName = "text";
    private const string NaNText = "NaN";
    private const string PositiveInfinityText = "Infinity";
    private const string NegativeInfinityText = "-Infinity";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Leaves letters of any script readable in the file instead of escaping them.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonDocumentOptions ReaderOptions = new()
    {
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
    };

    /// <summary>The file's bytes for these values.</summary>
    public static byte[] Write(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var keys = values.Keys.ToArray();
        Array.Sort(keys, StringComparer.Ordinal);

        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var key in keys)
            {
                writer.WritePropertyName(key);
                WriteValue(writer, values[key]);
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>Reads the file's bytes; on failure gives a short reason and no values.</summary>
    public static bool TryRead(ReadOnlyMemory<byte> bytes, out Dictionary<string, PreferenceValue> values, out string problem)
    {
        values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes, ReaderOptions);
        }
        catch (JsonException error)
        {
            problem = bytes.Length == 0 ? "the file is empty" : $"not valid JSON ({error.Message})";
            return false;
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                problem = $"expected an object of keys, found {Describe(root.ValueKind)}";
                return false;
            }

            try
            {
                foreach (var entry in root.EnumerateObject())
                {
                    var key = entry.Name;
                    if (!TryReadValue(entry.Value, out var value))
                    {
                        problem = $"key \"{key}\" does not hold one int, float or text value";
                        values.Clear();
                        return false;
                    }
                    values[key] = value;
                }
            }
            catch (InvalidOperationException)
            {
                // Parsing checks the structure only; a key or text with broken UTF-8 or a lone escaped surrogate fails here.
                problem = "a key or text is not valid Unicode";
                values.Clear();
                return false;
            }
        }

        problem = "";
        return true;
    }

    private static void WriteValue(Utf8JsonWriter writer, PreferenceValue value)
    {
        writer.WriteStartObject();
        switch (value.Kind)
        {
            case PreferenceKind.Int:
                writer.WriteNumber(IntName, value.IntValue);
                break;
            case PreferenceKind.Float:
                var number = value.FloatValue;
                if (float.IsNaN(number))
                    writer.WriteString(FloatName, NaNText);
                else if (float.IsPositiveInfinity(number))
                    writer.WriteString(FloatName, PositiveInfinityText);
                else if (float.IsNegativeInfinity(number))
                    writer.WriteString(FloatName, NegativeInfinityText);
                else
                    writer.WriteNumber(FloatName, number);
                break;
            default:
                writer.WriteString(TextName, value.TextValue);
                break;
        }
        writer.WriteEndObject();
    }

    private static bool TryReadValue(JsonElement element, out PreferenceValue value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object)
            return false;

        using var properties = element.EnumerateObject();
        if (!properties.MoveNext())
            return false;
        var only = properties.Current;
        if (properties.MoveNext())
            return false;

        var inner = only.Value;
        switch (only.Name)
        {
            case IntName when inner.ValueKind == JsonValueKind.Number && inner.TryGetInt32(out var integer):
                value = PreferenceValue.FromInt(integer);
                return true;
            case FloatName when TryReadFloat(inner, out var number):
                value = PreferenceValue.FromFloat(number);
                return true;
            case TextName when inner.ValueKind == JsonValueKind.String:
                value = PreferenceValue.FromText(inner.GetString()!);
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadFloat(JsonElement element, out float number)
    {
        number = 0f;
        switch (element.ValueKind)
        {
            case JsonValueKind.Number:
                // Parsing the written digits straight to float rounds once; going through double could round twice.
                return float.TryParse(element.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out number)
                    && float.IsFinite(number);
            case JsonValueKind.String:
                var text = element.GetString();
                number = text switch
                {
                    NaNText => float.NaN,
                    PositiveInfinityText => float.PositiveInfinity,
                    NegativeInfinityText => float.NegativeInfinity,
                    _ => 0f,
                };
                return text is NaNText or PositiveInfinityText or NegativeInfinityText;
            default:
                return false;
        }
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        _ => kind.ToString(),
    };
}
