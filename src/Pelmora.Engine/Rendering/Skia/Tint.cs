using System.Runtime.CompilerServices;

namespace Pelmora.Engine.Rendering;

/// <summary>A colour by which the <see cref="Blitter"/> multiplies premultiplied BGRA pixels as it lays them over others.</summary>
/// <remarks>Blue and red are worked on together, and green and alpha, each in sixteen bits of its own.</remarks>
internal readonly struct Tint(Color color)
{
    private readonly Vector<uint> blueRed = Pair(color.B * color.A, color.R * color.A);
    private readonly Vector<uint> greenAlpha = Pair(color.G * color.A, color.A);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Blend(ReadOnlySpan<uint> over, Span<uint> under)
    {
        var i = 0;
        for (; i <= over.Length - Vector<uint>.Count; i += Vector<uint>.Count)
            Blend(new Vector<uint>(over[i..]), new Vector<uint>(under[i..])).CopyTo(under[i..]);
        for (; i < over.Length; i++)
            under[i] = Blend(new Vector<uint>(over[i]), new Vector<uint>(under[i]))[0];
    }

    private static Vector<uint> Pair(float low, float high) => new(Factor(low) | (Factor(high) << 16));

    private static uint Factor(float share) => (uint)MathF.Round(Math.Clamp(share, 0, 1) * 256);

    /// <summary>The first and third byte of each pixel, times a pair of factors out of 256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Scale(Vector<uint> pixels, Vector<uint> factors)
    {
        var products = Vector.AsVectorUInt16(pixels & new Vector<uint>(0x00ff_00ff)) * Vector.AsVectorUInt16(factors);
        return Vector.AsVectorUInt32((products + new Vector<ushort>(128)) >> 8);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<uint> Blend(Vector<uint> over, Vector<uint> under)
    {
        var tinted = Scale(over, blueRed) | (Scale(over >> 8, greenAlpha) << 8);
        var through = new Vector<uint>(256) - (tinted >> 24) - (tinted >> 31);
        through |= through << 16;
        var behind = Scale(under, through) | (Scale(under >> 8, through) << 8);
        return Vector.AsVectorUInt32(Vector.AddSaturate(Vector.AsVectorByte(tinted), Vector.AsVectorByte(behind)));
    }
}
