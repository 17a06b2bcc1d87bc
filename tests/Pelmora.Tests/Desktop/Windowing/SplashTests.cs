/*
 * Prepares the splash twice, once for the height it is drawn at and once for half of that, which
 * forces a scaling while drawing. Drawn paints each on a bitmap of the same size, and
 * WorstDifference compares the two.
 */
using Pelmora.Desktop.Windowing;
using SkiaSharp;

namespace Pelmora.Tests;

/// <summary>The splash is scaled ahead for the height that the window opens with, and must look no different for it.</summary>
public sealed class SplashTests
{
    private static readonly Vector2 Size = new(720, 1280);

    [Fact]
    public async Task A_splash_scaled_ahead_looks_like_one_scaled_as_it_is_drawn()
    {
        using var ahead = await Splash.PrepareAsync(Task.FromResult(Size.Y));
        using var onTheWay = await Splash.PrepareAsync(Task.FromResult(Size.Y / 2));
        using var expected = Drawn(onTheWay);
        using var actual = Drawn(ahead);

        // Scaling in two steps rounds differently, so a channel may be off by 4 of 255.
        Assert.InRange(WorstDifference(expected, actual), 0, 4);
    }

    private static int WorstDifference(SKBitmap expected, SKBitmap actual)
    {
        ReadOnlySpan<byte> want = expected.GetPixelSpan(), got = actual.GetPixelSpan();
        var worst = 0;
        // Bytes are subtracted as ints, so a negative difference does not wrap round.
        for (var i = 0; i < want.Length; i++)
            worst = Math.Max(worst, Math.Abs(want[i] - got[i]));
        return worst;
    }

    private static SKBitmap Drawn(Splash splash)
    {
        var bitmap = new SKBitmap((int)Size.X, (int)Size.Y);
        using var canvas = new SKCanvas(bitmap);
        splash.Draw(canvas, Size);
        return bitmap;
    }
}
