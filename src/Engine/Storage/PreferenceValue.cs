namespace Lanternfall.Engine.Storage;

/// <summary>The three kinds of value a preference can hold.</summary>
public enum PreferenceKind
{
    /// <summary>A 32-bit signed integer.</summary>
    Int,

    /// <summary>A 32-bit floating-point number.</summary>
    Float,

    /// <summary>Text of any length.</summary>
    Text,
}

/// <summary>One stored preference: its kind and the value of that kind.</summary>
public readonly struct PreferenceValue : IEquatable<PreferenceValue>
{
    private readonly int intValue;
    private readonly float floatValue;
    private readonly string? textValue;

    private PreferenceValue(PreferenceKind kind, int intValue, float floatValue, string? textValue)
    {
        Kind = kind;
        this.intValue = intValue;
        this.floatValue = floatValue;
        this.textValue = textValue;
    }

    /// <summary>Which of the three kinds this value is.</summary>
    public PreferenceKind Kind { get; }

    /// <summary>The integer, or 0 when this is not an integer value.</summary>
    public int IntValue => Kind == PreferenceKind.Int ? intValue : 0;

    /// <summary>The float, or 0 when this is not a float value.</summary>
    public float FloatValue => Kind == PreferenceKind.Float ? floatValue : 0f;

    /// <summary>The text, or the empty text when this is not a text value.</summary>
    public string TextValue => Kind == PreferenceKind.Text ? textValue ?? "" : "";

    /// <summary>Makes an integer value.</summary>
    public static PreferenceValue FromInt(int value) => new(PreferenceKind.Int, value, 0f, null);

    /// <summary>Makes a float value.</summary>
    public static PreferenceValue FromFloat(float value) => new(PreferenceKind.Float, 0, value, null);

    /// <summary>Makes a text value.</summary>
    public static PreferenceValue FromText(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return new(PreferenceKind.Text, 0, 0f, value);
    }

    /// <summary>Same kind and the same value; floats compare by their bits, so 0 and -0 differ and NaN equals NaN.</summary>
    public bool Equals(PreferenceValue other) => Kind == other.Kind && Kind switch
    {
        PreferenceKind.Int => intValue == other.intValue,
        PreferenceKind.Float => BitConverter.SingleToInt32Bits(floatValue) == BitConverter.SingleToInt32Bits(other.floatValue),
        _ => string.Equals(textValue, other.textValue, StringComparison.Ordinal),
    };

    /// <summary>Compares with another boxed value.</summary>
    public override bool Equals(object? obj) => obj is PreferenceValue other && Equals(other);

    /// <summary>A hash consistent with <see cref="Equals(PreferenceValue)"/>.</summary>
    public override int GetHashCode() => Kind switch
    {
        PreferenceKind.Int => HashCode.Combine(Kind, intValue),
        PreferenceKind.Float => HashCode.Combine(Kind, BitConverter.SingleToInt32Bits(floatValue)),
        _ => HashCode.Combine(Kind, StringComparer.Ordinal.GetHashCode(textValue ?? "")),
    };

    /// <summary>A short readable form such as <c>int 5</c>, for logs and test messages.</summary>
    public override string ToString() => Kind switch
    {
        PreferenceKind.Int => $"int {intValue}",
        PreferenceKind.Float => $"float {floatValue.ToString("R", System.Globalization.CultureInfo.InvariantCulture)}",
        _ => $"text \"{textValue}\"",
    };

    /// <summary>True when both hold the same kind and value.</summary>
    public static bool operator ==(PreferenceValue left, PreferenceValue right) => left.Equals(right);

    /// <summary>True when the kinds or values differ.</summary>
    public static bool operator !=(PreferenceValue left, PreferenceValue right) => !left.Equals(right);
}
