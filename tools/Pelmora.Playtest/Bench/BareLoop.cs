/*
 * Draws a fixed picture straight onto a Skia canvas, as a measure of what the machine needs for
 * drawing alone. FrameBench shows Draw repeatedly and divides a game screen's mean frame time by
 * the loop's. Sprites are baked once at construction, so Draw does not pay for that, and they are
 * held until Dispose.
 */
using Pelmora.Content.Cast;
using SkiaSharp;

namespace Pelmora.Playtest;

/// <summary>The yardstick for a frame: 122 baked sprites, two of them screen-sized, and 20 labels, with no engine.</summary>
internal sealed class BareLoop : IDisposable
{
    private const int SmallSprites = 120;
    private const int SmallSide = 100;
    private const int Labels = 20;

    private readonly SKImage[] backdrops = [Bake("backdrops/title", Display.Size), Bake("backdrops/shop-floor", Display.Size)];
    private readonly SKImage[] icons =
    [
        .. Directory.GetFiles(AssetFiles.PathOf("art/icons"), "*.svg").Order()
            .Select(path => Bake($"icons/{Path.GetFileNameWithoutExtension(path)}", new SKSizeI(SmallSide, SmallSide))),
    ];

    private readonly SKFont font = new(SKTypeface.FromFile(AssetFiles.PathOf("fonts/PelmoraRound-Bold.ttf")), 28);
    private readonly SKPaint ink = new() { IsAntialias = true };

    public void Draw(SKCanvas canvas)
    {
        canvas.ResetMatrix();
        foreach (var backdrop in backdrops)
            canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        // Eight columns, with the icons repeating when there are fewer than 120. Sprite 119 lands
        // in column 7, row 14, at (616, 1176), so its 100-pixel side still fits in 720 by 1280.
        for (var i = 0; i < SmallSprites; i++)
            canvas.DrawImage(icons[i % icons.Length], i % 8 * 88, i / 8 * 84, SKSamplingOptions.Default);
        for (var i = 0; i < Labels; i++)
            canvas.DrawText(CastList.Dolls[i].Name, 300, 50 + (i * 60), SKTextAlign.Left, font, ink);
    }

    public void Dispose()
    {
        foreach (var image in backdrops.Concat(icons))
            image.Dispose();
        font.Dispose();
        ink.Dispose();
    }

    private static SKImage Bake(string key, SKSizeI size)
    {
        using var bitmap = Sprite.Named(key).ToBitmap(size.Width, size.Height);
        return SKImage.FromBitmap(bitmap);
    }
}
