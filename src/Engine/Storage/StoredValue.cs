namespace FishShore.Engine;

/// <summary>One value as held in the table: ints and floats (as their bits) in <see cref="Number"/>, strings in <see cref="Text"/>.</summary>
internal readonly record struct StoredValue(ValueKind Kind, long Number, string? Text)
{
    public static StoredValue Of(int value) => new(ValueKind.Int, value, null);

    // Bits rather than a REAL column: exact for every float, including NaN, which SQLite would turn into NULL.
    public static StoredValue Of(float value) => new(ValueKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static StoredValue Of(string value) => new(ValueKind.String, 0, value);

    public float AsFloat() => BitConverter.Int32BitsToSingle((int)Number);
}
