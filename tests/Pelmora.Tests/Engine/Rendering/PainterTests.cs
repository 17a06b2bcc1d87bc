using SkiaSharp;

namespace Pelmora.Tests.Engine.Rendering;

public sealed class PainterTests : EngineTest
{
    [Theory]
    [InlineData("ui/logo", 1, 0, 0, 1, 8)]
    [InlineData("ui/logo", 1, 0, 0, 0.5f, 8)]
    [InlineData("ui/logo", -1.3f, 0, 0, 1, 8)]
    [InlineData("ui/logo", 2.5f, 31, 0, 0.7f, 8)]
    [InlineData("ui/logo", 0.8f, 200, 50, 1, 8)]

    // A light is blown up from a small bitmap, and filtered along straight lines between every other pixel.
    [InlineData("effects/rays", 1.7f, 17, 0, 0.75f, 40)]
    [InlineData("effects/rays", 0.8f, 200, 0, 1, 40)]
    [InlineData("effects/glow", 3.1f, 0, 30, 1, 40)]
    public void TheBlitterDrawsWhatSkiaWould(string key, float scale, float roll, float yaw, float alpha, int tolerance)
    {
        World.PerspectiveCamera = Spawn().At(0, 0, -Camera.DefaultDistance).Add(new Camera { Depth = 1, FieldOfView = 35 });
        var (sprite, tint) = (Sprite.Named(key), new Color(1, 0.6f, 0.3f, alpha));
        Spawn().At(1, 3).Scaled(scale).Rotated(roll).Add(new SpriteRenderer { Sprite = sprite, Color = tint });
        Spawn().At(-1, -3).Add(new Quad { Sprite = sprite, Color = tint }).Node.LocalRotation = Euler.Rotation(0, yaw, roll);
        using var painter = new Painter(World, isStill: true);

        // The blitter takes only BGRA surfaces.
        var (blitted, drawn) = (Picture(painter), Picture(painter, SKColorType.Rgba8888));
        Assert.InRange(Difference(blitted, drawn), 0, tolerance);
        Assert.InRange(MeanDifference(blitted, drawn), 0, 0.5);
    }

    [Theory]
    [InlineData(1, 1, 0, false)]
    [InlineData(0.5f, 1, 0, true)]
    [InlineData(1, 0.9f, 0, true)]
    [InlineData(1, 1, 20, true)]
    public void WhatLiesBehindACoverIsDrawnWheneverItCouldShow(float alpha, float scale, float degrees, bool shows)
    {
        using var painter = new Painter(World, isStill: true);
        var cover = SpawnCanvas().AddChild(new RectNode("cover", 960, 1280))
            .Add(new Image { Sprite = Sprite.Named("backdrops/dreamy") });
        Picture(painter);
        cover.Scaled(scale).Rotated(degrees).Color = Color.White.WithAlpha(alpha);
        var alone = Picture(painter);

        World.Root.AddChild(Disc("#ff0000", SortingLayers.Background).Scaled(100));
        Assert.Equal(shows, Difference(Picture(painter), alone) > 0);
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0.99f, 0, true)]
    [InlineData(1, 10, true)]
    public void WhatLiesBehindABackdropInTheWorldIsDrawnOnlyIfItCouldShow(float alpha, float degrees, bool isDrawn)
    {
        using var painter = new Painter(World, isStill: true);
        var backdrop = new SpriteRenderer { Sprite = Sprite.Named("backdrops/dreamy"), SortingOrder = 1 };
        Spawn().Rotated(degrees).Add(backdrop).Color = Color.White.WithAlpha(alpha);
        var behind = Spawn().Add(new Witness());
        Picture(painter);
        behind.Draws = 0;

        // The margins beside the picture are cleared all the same.
        var size = World.ScreenSize + new Vector2(100, 0);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Clear(SKColors.Red);
        painter.Draw(surface.Canvas, painter.Fit(size));
        using var pixels = surface.PeekPixels();
        Assert.Equal(painter.Margin.ToSkia(), pixels.GetPixelColor(0, 0));
        Assert.Equal(isDrawn, behind.Draws > 0);
    }

    [Fact]
    public void ALargeSpriteThatHasGrownIsShownAtOnceAndEndsUpSharp()
    {
        using var painter = new Painter(World);
        var (blank, sprite) = (Picture(painter), Sprite.Named("backdrops/title"));
        var model = Spawn().Add(new SpriteRenderer { Sprite = sprite });
        using var still = new Painter(World, isStill: true);
        var sharp = Picture(still);
        model.DestroyNow();

        var growing = Spawn().Scaled(0.3f).Add(new SpriteRenderer { Sprite = sprite });
        Picture(painter);
        growing.Scaled(1);
        Assert.NotEqual(0, Difference(Picture(painter), blank));
        Assert.True(SpinWait.SpinUntil(() => Difference(Picture(painter), sharp) == 0, TimeSpan.FromMinutes(1)));
    }

    [Theory]
    [InlineData(-0.5f, 1)]
    [InlineData(0.2f, 1)]
    [InlineData(2, 0)]
    public void WhatIsAboutToComeIntoSightIsBakedAheadAndShownAsIfItHadNot(float beyondTop, int bitmaps)
    {
        using var painter = new Painter(World);
        var (view, sprite) = (World.MainCamera.View, Sprite.Named("effects/star"));
        var star = Spawn().At(view.Center.X, view.Max.Y - sprite.LocalBounds.Min.Y + beyondTop).Scaled(1.3f);
        star.Add(new SpriteRenderer { Sprite = sprite });
        Picture(painter);
        Assert.Equal(bitmaps, painter.Bitmaps);

        star.At(view.Center.X, view.Center.Y);
        using var still = new Painter(World, isStill: true);
        Assert.Equal(0, Difference(Picture(painter), Picture(still)));
    }

    [Fact]
    public void WhatClosedScreensBakedIsLetGoBeyondTwoScreensWorth()
    {
        using var painter = new Painter(World);
        string[] backdrops = ["title", "stage", "shop-floor", "workbench", "album"];
        foreach (var backdrop in backdrops)
        {
            var screen = Spawn(backdrop).Add(new SpriteRenderer { Sprite = Sprite.Named($"backdrops/{backdrop}") });
            Picture(painter);
            screen.Node.DestroyNow();
        }
        for (var frame = 0; frame < 130; frame++)
            Picture(painter);

        // A backdrop is wider than the screen, so only the last one fits.
        Assert.Equal(1, painter.Bitmaps);

        painter.Dispose();
        Assert.Equal(0, painter.Bitmaps);
    }

    private static int Difference(byte[] first, byte[] second) => first.Zip(second, (a, b) => Math.Abs(a - b)).Max();

    private static double MeanDifference(byte[] first, byte[] second) => first.Zip(second, (a, b) => Math.Abs(a - b)).Average();

    private byte[] Picture(Painter painter, SKColorType colorType = SKColorType.Bgra8888)
    {
        var info = new SKImageInfo((int)World.ScreenSize.X, (int)World.ScreenSize.Y, colorType);
        using var surface = SKSurface.Create(info);
        painter.Draw(surface.Canvas, new Rect(Vector2.Zero, World.ScreenSize));
        using var bitmap = new SKBitmap(info.WithColorType(SKColorType.Bgra8888));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        Assert.Empty(Host.Failures);
        return bitmap.Bytes;
    }

    private sealed class Witness : Drawable
    {
        public int Draws { get; set; }

        internal override void Draw(Brush brush, Color color) => Draws++;
    }
}
