using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Pelmora.Engine.Rendering;

/// <summary>Sums on a row of premultiplied BGRA pixels at a time, as many as the processor's vectors hold.</summary>
/// <remarks>
/// Blue and red are worked on together, and green and alpha, each channel in sixteen bits of its own. Factors and
/// shares are out of 256.
/// </remarks>
internal static class Pixels
{
    /// <summary>Eight where the processor has 256-bit vectors, four where it has 128-bit ones.</summary>
    public static int Count => Vector<int>.Count;

    /// <summary>Whether the processor works on whole vectors of the widths that <see cref="Pairs"/> reads.</summary>
    public static bool AreVectors => Vector.IsHardwareAccelerated && Count is 4 or 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> Gather(ReadOnlySpan<int> from, Vector<int> at) => Vector<int>.Count == Vector256<int>.Count
        ? Vector256.Create(from[at[0]], from[at[1]], from[at[2]], from[at[3]], from[at[4]], from[at[5]], from[at[6]],
            from[at[7]]).AsVector()
        : Vector128.Create(from[at[0]], from[at[1]], from[at[2]], from[at[3]]).AsVector();

    /// <summary>The pixels at <paramref name="at"/>, and those to their right, each pair read as one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (Vector<int> Left, Vector<int> Right) Pairs(ReadOnlySpan<int> from, Vector<int> at)
    {
        ref var origin = ref Unsafe.As<int, byte>(ref MemoryMarshal.GetReference(from));

        // Each index is read from memory, as taking them out of the vector one at a time costs more.
        ref var lanes = ref Unsafe.As<Vector<int>, int>(ref at);
        var (first, second) = Vector<int>.Count == Vector256<int>.Count
            ? (Vector256.Create(PairAt(ref origin, ref lanes, 0), PairAt(ref origin, ref lanes, 1),
                    PairAt(ref origin, ref lanes, 2), PairAt(ref origin, ref lanes, 3)).AsVector(),
                Vector256.Create(PairAt(ref origin, ref lanes, 4), PairAt(ref origin, ref lanes, 5),
                    PairAt(ref origin, ref lanes, 6), PairAt(ref origin, ref lanes, 7)).AsVector())
            : (Vector128.Create(PairAt(ref origin, ref lanes, 0), PairAt(ref origin, ref lanes, 1)).AsVector(),
                Vector128.Create(PairAt(ref origin, ref lanes, 2), PairAt(ref origin, ref lanes, 3)).AsVector());
        return (Vector.Narrow(first, second), Vector.Narrow(first >>> 32, second >>> 32));
    }

    /// <summary>Writes <paramref name="even"/> and <paramref name="odd"/> by turns, over twice <see cref="Count"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Interleave(Vector<int> even, Vector<int> odd, Span<int> into)
    {
        Vector.Widen(Vector.AsVectorUInt32(even), out var evenLow, out var evenHigh);
        Vector.Widen(Vector.AsVectorUInt32(odd), out var oddLow, out var oddHigh);
        var pairs = MemoryMarshal.Cast<int, Vector<ulong>>(into);
        pairs[0] = evenLow | (oddLow << 32);
        pairs[1] = evenHigh | (oddHigh << 32);
    }

    /// <summary>The factors by which a colour multiplies pixels.</summary>
    public static (Vector<int> BlueRed, Vector<int> GreenAlpha) FactorsOf(Color color) =>
        (Pair(color.B * color.A, color.R * color.A), Pair(color.G * color.A, color.A));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> Multiply(Vector<int> pixels, Vector<int> blueRed, Vector<int> greenAlpha) =>
        Join(Low(pixels) * Vector.AsVectorUInt16(blueRed), High(pixels) * Vector.AsVectorUInt16(greenAlpha));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> Lerp(Vector<int> from, Vector<int> to, Vector<int> share)
    {
        var taken = Vector.AsVectorUInt16(share | (share << 16));
        var kept = new Vector<ushort>(256) - taken;
        return Join((Low(from) * kept) + (Low(to) * taken), (High(from) * kept) + (High(to) * taken));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> Over(Vector<int> front, Vector<int> back)
    {
        // What shows through is the back scaled by what the front leaves of it.
        var share = (front >>> 24) + (front >>> 31);
        var kept = new Vector<ushort>(256) - Vector.AsVectorUInt16(share | (share << 16));
        var behind = Join(Low(back) * kept, High(back) * kept);
        return Vector.AsVectorInt32(Vector.AddSaturate(Vector.AsVectorByte(front), Vector.AsVectorByte(behind)));
    }

    private static Vector<int> Pair(float low, float high) => new(Factor(low) | (Factor(high) << 16));

    private static int Factor(float share) => (int)MathF.Round(Math.Clamp(share, 0, 1) * 256);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static long PairAt(ref byte origin, ref int lanes, int lane) =>
        Unsafe.ReadUnaligned<long>(ref Unsafe.Add(ref origin, (nint)Unsafe.Add(ref lanes, lane) * sizeof(int)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Low(Vector<int> pixels) => Vector.AsVectorUInt16(pixels) & new Vector<ushort>(255);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> High(Vector<int> pixels) => Vector.AsVectorUInt16(pixels) >>> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<int> Join(Vector<ushort> low, Vector<ushort> high)
    {
        var half = new Vector<ushort>(128);
        return Vector.AsVectorInt32(((low + half) >>> 8) | ((high + half) & new Vector<ushort>(0xff00)));
    }
}
