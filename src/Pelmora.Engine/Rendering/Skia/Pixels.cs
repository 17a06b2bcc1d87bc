using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Pelmora.Engine.Rendering;

/// <summary>Sums on four premultiplied BGRA pixels at a time. Factors and shares are out of 256.</summary>
/// <remarks>Blue and red are worked on together, and green and alpha, each channel in sixteen bits of its own.</remarks>
internal static class Pixels
{
    public const int Count = 4;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<int> Gather(ReadOnlySpan<int> from, Vector128<int> at) =>
        Vector128.Create(from[at[0]], from[at[1]], from[at[2]], from[at[3]]);

    /// <summary>The factors by which a colour multiplies pixels.</summary>
    public static (Vector128<int> BlueRed, Vector128<int> GreenAlpha) FactorsOf(Color color) =>
        (Pair(color.B * color.A, color.R * color.A), Pair(color.G * color.A, color.A));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<int> Multiply(Vector128<int> pixels, Vector128<int> blueRed, Vector128<int> greenAlpha) =>
        Join(Low(pixels) * blueRed.AsUInt16(), High(pixels) * greenAlpha.AsUInt16());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<int> Lerp(Vector128<int> from, Vector128<int> to, Vector128<int> share)
    {
        var taken = (share | (share << 16)).AsUInt16();
        var kept = Vector128.Create<ushort>(256) - taken;
        return Join((Low(from) * kept) + (Low(to) * taken), (High(from) * kept) + (High(to) * taken));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<int> Over(Vector128<int> front, Vector128<int> back)
    {
        var behind = Lerp(back, Vector128<int>.Zero, (front >>> 24) + (front >>> 31));
        return Vector128.AddSaturate(front.AsByte(), behind.AsByte()).AsInt32();
    }

    private static Vector128<int> Pair(float low, float high) => Vector128.Create(Factor(low) | (Factor(high) << 16));

    private static int Factor(float share) => (int)MathF.Round(Math.Clamp(share, 0, 1) * 256);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Low(Vector128<int> pixels) => pixels.AsUInt16() & Vector128.Create<ushort>(255);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> High(Vector128<int> pixels) => pixels.AsUInt16() >>> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<int> Join(Vector128<ushort> low, Vector128<ushort> high)
    {
        var half = Vector128.Create<ushort>(128);
        return (((low + half) >>> 8) | ((high + half) & Vector128.Create<ushort>(0xff00))).AsInt32();
    }
}
