/*
 * Tests when UI shapes and labels are kept as bitmaps, and that a bitmap looks like the shapes it
 * replaces. Picture draws the world through a Painter on a fresh surface and returns its bytes,
 * and painter.Bitmaps tells how many bitmaps are held. Since each Picture call counts as a frame
 * for the painter, tests loop over it to let idle bitmaps lapse or a changed look settle. One
 * painter must therefore serve a whole test.
 */
using SkiaSharp;

namespace Pelmora.Tests;

public sealed class BakedUiTests : EngineTest
{
    // More than a bitmap's idle time, after which what nobody draws is let go.
    private const int IdleFrames = 130;

    [Fact]
    public void ALabelKeepsItsBitmapWhileUnchangedAndBakesAgainOnlyWhenItsTextChanges()
    {
        using var painter = new Painter(World);
        var label = SpawnCanvas().AddChild(new RectNode("label", 300, 60))
            .Add(new Label { Text = "12 coins", Outline = Color.Hex("#5b3a52"), OutlineWidth = 4 });
        var first = Picture(painter);
        for (var frame = 0; frame < IdleFrames; frame++)
            Assert.Equal(first, Picture(painter));
        // The loop outlasts the idle time, so this also shows that a bitmap in use is not let go.
        Assert.Equal(1, painter.Bitmaps);

        label.Text = "13 coins";
        var changed = Picture(painter);
        Assert.NotEqual(first, changed);
        // These frames let the bitmap of the old text lapse, leaving just that of the new one.
        for (var frame = 0; frame < IdleFrames; frame++)
            Picture(painter);
        Assert.Equal(1, painter.Bitmaps);
        // The frame right after a change need not match the settled one byte for byte, so both are
        // compared coarsely.
        Assert.Equal(Near(changed), Near(Picture(painter)));

        label.Node.DestroyNow();
        for (var frame = 0; frame < IdleFrames; frame++)
            Picture(painter);
        Assert.Equal(0, painter.Bitmaps);
    }

    [Fact]
    public void CellsOfOneLookShareTheirBitmapsWhichGoWhenTheirScreenCloses()
    {
        using var painter = new Painter(World);
        var screen = SpawnCanvas();
        for (var i = 0; i < 5; i++)
        {
            // The cells stand at -200, -120, -40, 40 and 120. Being 60 high, they leave gaps of 20
            // and never overlap.
            var cell = screen.AddChild(new RectNode("cell", 100, 60)).At(0, (i * 80) - 200).Having(OutlinedPanel());
            cell.AddChild(new RectNode("label", 100, 60)).Add(new Label { Text = "Sell" });
        }
        Picture(painter);
        // Five panels of one look share one bitmap and five equal labels share the other, where
        // separate ones would make ten.
        Assert.Equal(2, painter.Bitmaps);

        screen.SetActive(false);
        for (var frame = 0; frame < IdleFrames; frame++)
            Picture(painter);
        Assert.Equal(0, painter.Bitmaps);
    }

    [Theory]
    [InlineData(1, 0, 1, 1, 1)]
    [InlineData(1.5f, 0, 1, 1, 1)]
    [InlineData(1, 20, 1, 1, 3)]
    [InlineData(1, 0, 1, 2, 1)]

    // Faded as one picture, the fill no longer shows through the inner half of the outline.
    [InlineData(1, 0, 0.5f, 1, 40)]
    public void ABakedPanelLooksAsOneDrawnAsShapes(float scale, float degrees, float alpha, float pixelsPerUnit, double tolerance)
    {
        using var painter = new Painter(World);
        var screen = SpawnCanvas().Having(new CanvasGroup { Alpha = alpha });
        // The panel is 200 high in a mask of 160, so the comparison covers clipped edges as well.
        var mask = screen.AddChild(new RectNode("mask", 300, 160)).Having(new ClipMask());
        var panel = OutlinedPanel();
        panel.Color = new Color(1, 0.8f, 0.6f);
        mask.AddChild(new RectNode("panel", 260, 200)).Scaled(scale).Rotated(degrees).Add(panel);

        var baked = Picture(painter, pixelsPerUnit);
        // Changing the width to 7 and back in successive frames keeps the look from settling. The
        // third picture thus has the look of the first, but is drawn as shapes.
        panel.OutlineWidth = 7;
        Picture(painter, pixelsPerUnit);
        panel.OutlineWidth = 6;
        var drawn = Picture(painter, pixelsPerUnit);

        Assert.InRange(Mean(baked, drawn), 0, tolerance);

        // Once the look has held still again, the bitmap serves.
        for (var frame = 0; frame < 4; frame++)
            Picture(painter, pixelsPerUnit);
        Assert.Equal(baked, Picture(painter, pixelsPerUnit));
    }

    [Theory]
    [InlineData(120, 60, 1)]
    [InlineData(700, 1200, 0)]
    public void WithoutAGpuASmallFillIsBakedAndLooksAsOneDrawnAsShapes(float width, float height, int bitmaps)
    {
        using var painter = new Painter(World);
        var fill = new RoundedBox { Fill = Color.Hex("#a6e3d0").WithAlpha(0.6f), Radius = 18 };
        SpawnCanvas().AddChild(new RectNode("fill", width, height)).Add(fill);

        // The blitter, and so the bitmap, is only for BGRA surfaces.
        var baked = Picture(painter);
        // The 120 by 60 fill is held as a bitmap, while the 700 by 1200 one is drawn as shapes on
        // both surfaces.
        Assert.Equal(bitmaps, painter.Bitmaps);
        Assert.InRange(Mean(baked, Picture(painter, colorType: SKColorType.Rgba8888)), 0, 3);
    }

    private static RoundedBox OutlinedPanel() =>
        new() { Fill = Color.Hex("#fff3e0"), Outline = Color.Hex("#5b3a52"), OutlineWidth = 6, Radius = 24 };

    /// <summary>In thousandths, overlooking the odd step in rounding a tint.</summary>
    private static double Mean(byte[] first, byte[] second) =>
        first.Zip(second, static (a, b) => Math.Abs(a - b) is var step and > 3 ? step : 0).Average() * 1000;

    /// <summary>
    /// Leaves 16 levels a channel: 200 and 207 both become 12, but 207 and 208 still differ.
    /// </summary>
    private static byte[] Near(byte[] picture) => [.. picture.Select(channel => (byte)(channel / 16))];

    /// <remarks>Read back as BGRA, whatever it was drawn on.</remarks>
    private byte[] Picture(Painter painter, float pixelsPerUnit = 1, SKColorType colorType = SKColorType.Bgra8888)
    {
        var size = World.ScreenSize * pixelsPerUnit;
        var info = new SKImageInfo((int)size.X, (int)size.Y, colorType);
        using var surface = SKSurface.Create(info);
        painter.Draw(surface.Canvas, new Rect(Vector2.Zero, size));
        using var bitmap = new SKBitmap(info.WithColorType(SKColorType.Bgra8888));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        // Failures in callbacks are gathered by the host and not thrown, so without this check a
        // broken draw could pass as a picture.
        Assert.Empty(Host.Failures);
        return bitmap.Bytes;
    }
}
