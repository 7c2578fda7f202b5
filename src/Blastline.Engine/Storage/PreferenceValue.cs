namespace Blastline.Engine.Storage;

internal enum PreferenceKind
{
    Int,
    Float,
}

/// <summary>
/// One stored value. A float is kept as its bit pattern so that equality means "the same bits": a store
/// of -0 over 0, or of one NaN over another, is a change, and NaN equals itself.
/// </summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Bits)
{
    public static PreferenceValue OfInt(int value) => new(PreferenceKind.Int, value);

    public static PreferenceValue OfFloat(float value) => new(PreferenceKind.Float, BitConverter.SingleToInt32Bits(value));

    public float Float => BitConverter.Int32BitsToSingle(Bits);
}
