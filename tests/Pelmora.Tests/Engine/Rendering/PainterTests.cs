/*
 * Checks what Painter, Blitter, Brush and Bake put on a surface, mostly by drawing the same thing
 * by two routes and comparing the bytes. The Picture overloads render a scene or a callback into a
 * byte array, and Difference and MeanDifference reduce two arrays to one number. A painter carries
 * state from frame to frame (bitmaps, tinted copies, a copy of the frame's beginning), so many
 * tests draw several frames with one painter before they look at its counters. In tests that wait
 * for bitmaps baked on other threads, a second painter made with isStill: true gives the picture
 * to arrive at, and SpinUntil gives up after a minute.
 */
using SkiaSharp;

namespace Pelmora.Tests.Engine.Rendering;

public sealed class PainterTests : EngineTest
{
    /// <summary>
    /// Two objects share the picture: a sprite that is only scaled and rolled, and a quad that is
    /// also turned by the yaw and so seen in perspective. The last number of each row is the
    /// largest difference allowed in one channel of one pixel.
    /// </summary>
    [Theory]
    [InlineData("ui/logo", 1, 0, 0, 1, 8)]
    [InlineData("ui/logo", 1, 0, 0, 0.5f, 8)]
    [InlineData("ui/logo", -1.3f, 0, 0, 1, 8)]
    [InlineData("ui/logo", 2.5f, 31, 0, 0.7f, 8)]
    [InlineData("ui/logo", 0.8f, 200, 50, 1, 8)]

    // A light is blown up from a small bitmap, and filtered along straight lines between every other pixel and row: a
    // smooth one as soon as it is drawn larger than its bitmap.
    [InlineData("effects/rays", 1.7f, 17, 0, 0.75f, 40)]
    [InlineData("effects/rays", 0.8f, 200, 0, 1, 40)]
    [InlineData("effects/glow", 3.1f, 0, 30, 1, 40)]
    [InlineData("effects/glow", 1.2f, 12, 0, 1, 8)]
    public void TheBlitterDrawsWhatSkiaWould(string key, float scale, float roll, float yaw, float alpha, int tolerance)
    {
        World.PerspectiveCamera = Spawn().At(0, 0, -Camera.DefaultDistance).Add(new Camera { Depth = 1, FieldOfView = 35 });
        // The three colour factors differ, so a mix-up of red and blue between the BGRA and the
        // RGBA surface would show as a large difference.
        var (sprite, tint) = (Sprite.Named(key), new Color(1, 0.6f, 0.3f, alpha));
        Spawn().At(1, 3).Scaled(scale).Rotated(roll).Add(new SpriteRenderer { Sprite = sprite, Color = tint });
        Spawn().At(-1, -3).Add(new Quad { Sprite = sprite, Color = tint }).Node.LocalRotation = Euler.Rotation(0, yaw, roll);
        using var painter = new Painter(World, isStill: true);

        // The blitter takes only BGRA surfaces.
        var (blitted, drawn) = (Picture(painter), Picture(painter, SKColorType.Rgba8888));
        Assert.InRange(Difference(blitted, drawn), 0, tolerance);
        // A light may be off by up to 40 levels at a single pixel, but the mean over the picture,
        // untouched pixels included, has to stay within half a level. Errors that large can
        // therefore only be few.
        Assert.InRange(MeanDifference(blitted, drawn), 0, 0.5);
    }

    /// <summary>
    /// The tops 0 and 1 begin the bitmap on an even and an odd row, and a left of -40 begins it
    /// outside the surface, so that its first 40 columns are cut off.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(-40, 17)]
    [InlineData(30, 290)]
    public void ASmoothLightDrawnPixelForPixelIsDrawnWhateverRowsItCovers(int left, int top)
    {
        var sprite = Sprite.Named("effects/glow");
        using var bake = new Bake(sprite, scale: 1, inBackground: false);
        // The test is about smooth lights only; were this bitmap no longer smooth, the rest would
        // pass or fail for another reason.
        Assert.True(bake.IsSmooth);
        var (place, tint) = (SKMatrix.CreateTranslation(left, top), new Color(1, 0.6f, 0.3f, 0.8f));

        using var blitter = new Blitter();
        var blitted = Picture(new SKSizeI(420, 450), canvas =>
        {
            blitter.BeginFrame(canvas);
            // TryDraw reports whether the blitter took the job. Without this check a refusal would
            // be compared with Skia's picture as if it were the blitter's own.
            Assert.True(blitter.TryDraw(canvas, bake, place, tint, smoothEdges: false));
        });
        var drawn = Picture(new SKSizeI(420, 450), canvas =>
        {
            // The tint is split in two for Skia: its alpha goes into the paint, which fades the
            // image, and its colour, made opaque, into a filter that multiplies each channel.
            // Leaving the alpha in the filter as well would apply it twice.
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(tint.ToSkia().Alpha) };
            paint.ColorFilter = SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
            canvas.SetMatrix(place);
            canvas.DrawImage(bake.Image, 0, 0, SKSamplingOptions.Default, paint);
        });
        Assert.InRange(Difference(blitted, drawn), 0, 8);
    }

    // Shrunk, turned, mirrored, grown, in perspective; and partly off the surface. Not blown up to twice its size, where
    // every other pixel is the mean of those on either side, taken from wherever the row starts.
    [Theory]
    [InlineData(0.7f, 30, 0, 100.3f, 100.6f)]
    [InlineData(0.45f, 200, 0, 60.5f, 140.2f)]
    [InlineData(-0.8f, 45, 0, 120.7f, 80.1f)]
    [InlineData(1.3f, -75, 0, 10.2f, 190.9f)]
    [InlineData(1, 0, 0, 80.25f, 60.75f)]
    [InlineData(0.9f, 20, 0.002f, 90.6f, 110.3f)]
    public void ABitmapWithSmoothEdgesIsDrawnAsIfItHadAClearBorder(float scale, float degrees, float lean, float x, float y)
    {
        // Pixels that are opaque up to the edges, and the same with a clear pixel all round.
        using var bake = new Bake(Sprite.Named("backdrops/dreamy"), scale: 0.05f, inBackground: false);
        using var bakery = new Bakery(isStill: true);
        using var brush = new Brush(bakery);
        // Framed reaches one unit beyond the image on each side, so at scale 1 this bitmap is two
        // pixels wider and higher than the first, and pixel (0, 0) of the first lies at (1, 1) in
        // it.
        using var bordered = new Bake(Sprite.Drawn(new Framed(bake.Image), brush), scale: 1, inBackground: false);
        // With an opaque bitmap, any fading at the edges comes from smoothEdges or from the added
        // border, which are the two things compared.
        Assert.True(bake.IsOpaque);

        // PostConcat applies its matrix after those before it, so the bitmap is centred on the
        // origin, scaled, turned, leaned and only then moved to its place. The halves are integer
        // divisions and keep the centring on whole pixels: a width of 25 shifts by 12. Only the x
        // scale keeps its sign, so a negative one mirrors left to right. The lean divides by 1 +
        // lean * x: at 0.002, a point at x = 100 is divided by 1.2 and lands at 83.3.
        var place = SKMatrix.CreateTranslation(-bake.Image.Width / 2, -bake.Image.Height / 2)
            .PostConcat(SKMatrix.CreateScale(scale, Math.Abs(scale))).PostConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PostConcat(new SKMatrix(1, 0, 0, 0, 1, 0, lean, 0, 1)).PostConcat(SKMatrix.CreateTranslation(x, y));
        var tint = new Color(1, 0.6f, 0.3f, 0.8f);
        using var blitter = new Blitter();
        var smooth = Picture(new SKSizeI(200, 200), canvas =>
        {
            blitter.BeginFrame(canvas);
            Assert.True(blitter.TryDraw(canvas, bake, place, tint, smoothEdges: true));
        });
        var hard = Picture(new SKSizeI(200, 200), canvas =>
        {
            blitter.BeginFrame(canvas);
            // The shift comes before the rest of the placement, in the bitmap's own pixels, and
            // takes back the one-pixel border. Added after it, the shift would be wrong as soon as
            // the bitmap is turned or scaled.
            var shifted = SKMatrix.CreateTranslation(-1, -1).PostConcat(place);
            Assert.True(blitter.TryDraw(canvas, bordered, shifted, tint, smoothEdges: false));
        });

        // The sums round a little differently from a point a pixel away.
        Assert.InRange(Difference(smooth, hard), 0, 1);
    }

    // A particle's clear corners, turned or in perspective; lights shrunk, blown up along the rows, or both ways and sampled
    // at every other row; a wedge that is not clear along two edges, small and large; and a lone pixel, which bilinear
    // filtering spreads.
    [Theory]
    [InlineData("effects/sparkle", 2, 0.5f, 0.5f, 30, 0, false)]
    [InlineData("effects/sparkle", 2, 0.5f, 0.5f, 30, 0, true)]
    [InlineData("effects/star", 1, 1.3f, 1.3f, 20, 0.002f, true)]
    [InlineData("effects/rays", 0.3f, 2.5f, 2.5f, 15, 0, false)]
    [InlineData("effects/rays", 0.6f, 0.45f, 0.45f, 50, 0.001f, true)]
    [InlineData("effects/glow", 0.3f, 1.2f, 1.2f, -40, 0, true)]
    [InlineData("ui/logo", 0.3f, 3, 1, 10, 0, false)]
    [InlineData("wedge", 1, 1.7f, 1.7f, 45, 0, false)]
    [InlineData("wedge", 1, 2.5f, 2.5f, 200, 0, true)]
    [InlineData("wedge", 1, 0.8f, 0.8f, -70, 0.003f, false)]
    [InlineData("broad wedge", 1, 0.55f, 0.55f, 10, 0, false)]
    [InlineData("broad wedge", 1, 0.3f, 0.3f, 175, 0, true)]
    [InlineData("speck", 1, 3.3f, 3.3f, 25, 0, false)]
    [InlineData("speck", 1, 0.9f, 0.9f, 60, 0, true)]
    public void WhatIsLeftUnsampledOutsideABitmapsOutlineWouldHaveBeenClear(
        string key, float bakeScale, float scaleX, float scaleY, float degrees, float lean, bool smoothEdges)
    {
        using var bakery = new Bakery(isStill: true);
        using var brush = new Brush(bakery);
        // The three drawn shapes have known clear areas: a wedge fills the top left half of its
        // square, and the speck is a single pixel in a square of 16. Other keys name sprites that
        // exist already.
        var sprite = key switch
        {
            "wedge" => Sprite.Drawn(new Specks(24, IsWedge: true), brush),
            "broad wedge" => Sprite.Drawn(new Specks(400, IsWedge: true), brush),
            "speck" => Sprite.Drawn(new Specks(16, IsWedge: false), brush),
            _ => Sprite.Named(key),
        };
        using var bake = new Bake(sprite, bakeScale, inBackground: false);
        var size = new SKSizeI(320, 300);
        // Brings the middle of the bitmap to (150, 160), which lies inside the hole used below.
        // The perspective step sits between the turn and the move, so it leans about the bitmap's
        // middle and not about the surface's corner.
        var place = SKMatrix.CreateTranslation(-bake.Image.Width / 2, -bake.Image.Height / 2)
            .PostConcat(SKMatrix.CreateScale(scaleX, scaleY)).PostConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PostConcat(new SKMatrix(1, 0, 0, 0, 1, 0, lean, 0, 1)).PostConcat(SKMatrix.CreateTranslation(150, 160));

        // With the hole, the outline and the hole cut the same rows.
        var tint = new Color(1, 0.6f, 0.3f, 0.8f);
        using var blitter = new Blitter();
        // The first round has no hole and shows the outline alone. The second leaves out 17 by 21
        // pixels around the bitmap's middle, so that a row can be shortened by the outline and
        // split by the hole at once.
        foreach (var hole in new[] { SKRectI.Empty, new SKRectI(140, 150, 157, 171) })
        {
            var whole = Picture(size, canvas =>
            {
                blitter.BeginFrame(canvas);
                // Given only the image and whether it is smooth, the blitter has no outline to go
                // by. This is the reference for the call further down, which passes the bake
                // itself.
                Assert.True(blitter.TryDraw(canvas, bake.Image, place, tint, smoothEdges, hole, bake.IsSmooth));
            });
            var cut = Picture(size, canvas =>
            {
                blitter.BeginFrame(canvas);
                Assert.True(blitter.TryDraw(canvas, bake, place, tint, smoothEdges, hole));
            });
            // Two blank pictures would be equal too, so something must have been drawn. That is
            // asked only without a hole, since a small shape can vanish in one: the speck at scale
            // 0.9 lies 1.5 right of and 2.5 above the middle, and turned by 60 degrees it lands
            // near (153, 160), inside the hole.
            Assert.True(!hole.IsEmpty || Difference(Picture(size, _ => { }), whole) > 0);
            // The bytes must match exactly, with no tolerance: leaving out clear pixels may save
            // work but must not change a single level.
            Assert.Equal(whole, cut);
        }
    }

    // Pixel for pixel, shrunk and turned, blown up, in perspective; with edges that fade out or not; on a surface whose
    // rows are padded too, as a window's may be.
    [Theory]
    [InlineData(1, 0, 0, false, false)]
    [InlineData(1, 0, 0, true, true)]
    [InlineData(0.7f, 30, 0, false, false)]
    [InlineData(0.7f, 30, 0, true, true)]
    [InlineData(2.5f, 15, 0, false, true)]
    [InlineData(1.3f, 20, 0.002f, true, false)]
    public void ABitmapWhoseRowsArePaddedIsDrawnAsIfTheyWereNot(
        float scale, float degrees, float lean, bool smoothEdges, bool onPaddedSurface)
    {
        using var bake = new Bake(Sprite.Named("ui/logo"), scale: 0.3f, inBackground: false);
        var (width, height) = (bake.Image.Width, bake.Image.Height);
        // Each row takes 36 bytes more than its pixels need, which is nine pixels. Code that steps
        // from row to row by width * 4 would slip nine pixels further to the side with each row.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), (width * 4) + 36);
        bitmap.Erase(SKColors.Red);
        // Copies the image into the padded rows. Passing the bitmap's own RowBytes is what puts
        // each row at its padded place.
        Assert.True(bake.Image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        // The image is made over the bitmap's pixels and not from a copy, which is what keeps the
        // padding. The bitmap must therefore outlive it, and it does, as using declarations are
        // disposed of in reverse order.
        using var padded = SKImage.FromPixels(bitmap.PeekPixels());

        var size = new SKSizeI(320, 300);
        var place = SKMatrix.CreateTranslation(-width / 2, -height / 2)
            .PostConcat(SKMatrix.CreateScale(scale, scale)).PostConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PostConcat(new SKMatrix(1, 0, 0, 0, 1, 0, lean, 0, 1)).PostConcat(SKMatrix.CreateTranslation(150, 160));
        var tint = new Color(1, 0.6f, 0.3f, 0.8f);
        using var blitter = new Blitter();
        // Only the image and the surface's row length vary between calls; the blitter, the
        // placement and the tint are shared, so any difference comes from the padding.
        byte[] Draw(SKImage image, int rowBytes) => Picture(size, canvas =>
        {
            blitter.BeginFrame(canvas);
            Assert.True(blitter.TryDraw(canvas, image, place, tint, smoothEdges, hole: default));
        }, rowBytes);

        var tight = Draw(bake.Image, size.Width * 4);
        // Guards against both pictures being equal merely because nothing was drawn.
        Assert.NotEqual(Picture(size, _ => { }), tight);
        // On a padded surface a row is 68 bytes, or 17 pixels, longer than its pixels need. That
        // differs from the image's nine, so taking one row length for the other would show as
        // well.
        Assert.Equal(tight, Draw(padded, onPaddedSurface ? (size.Width * 4) + 68 : size.Width * 4));
    }

    /// <summary>
    /// White at an alpha of 0.7 is among the rows, as fading alone counts as a tint that gets a
    /// copy.
    /// </summary>
    [Theory]
    [InlineData("backdrops/dreamy", 0.55f, 0.5f, 0.6f, 1)]
    [InlineData("ui/logo", 1, 0.6f, 0.3f, 1)]
    [InlineData("ui/logo", 0.4f, 0.9f, 1, 0.5f)]
    [InlineData("ui/logo", 1, 1, 1, 0.7f)]
    public void ATintThatHoldsStillIsDrawnFromACopyAsTheBlitterWouldTintIt(string key, float r, float g, float b, float a)
    {
        using var painter = new Painter(World);
        // The backdrop gives a translucent sprite something to blend with. It is drawn untinted
        // and adds no copy, which is why exactly one is expected below.
        Spawn().Add(new SpriteRenderer { Sprite = Sprite.Named("backdrops/stage"), SortingLayer = SortingLayers.Background });
        Spawn().At(0.3f, -0.2f).Add(new SpriteRenderer { Sprite = Sprite.Named(key) }).Color = new Color(r, g, b, a);

        // The blitter tints it until the tint has held still for a few frames.
        var blitted = Picture(painter);
        // After a single frame there is no copy yet, which proves that the picture just taken came
        // from the blitter and can serve as the reference.
        Assert.Equal(0, painter.TintedCopies);
        for (var frame = 0; frame < 5; frame++)
            Picture(painter);
        Assert.Equal(1, painter.TintedCopies);
        // One level of difference is allowed, since tinting a copy first and blending it later
        // rounds at another point than doing both at once.
        Assert.InRange(Difference(Picture(painter), blitted), 0, 1);
    }

    /// <summary>
    /// A new colour or none at all lets go of the copy in the very next frame. A sprite that is
    /// merely hidden may come back in the same tint, and its copy is only required to be gone after
    /// 121 frames.
    /// </summary>
    [Theory]
    [InlineData("changes", 1)]
    [InlineData("clears", 1)]
    [InlineData("hides", 121)]
    public void ATintedCopyIsLetGoOnceItIsNoLongerDrawn(string change, int framesUntilGone)
    {
        using var painter = new Painter(World);
        var backdrop = Spawn().Add(new SpriteRenderer { Sprite = Sprite.Named("backdrops/dreamy") });
        backdrop.Color = new Color(0.5f, 0.5f, 0.6f);
        for (var frame = 0; frame < 5; frame++)
            Picture(painter);
        Assert.Equal(1, painter.TintedCopies);

        // The changed colour has not held still yet, so it gets no copy of its own in the one
        // frame that follows and the count falls to 0 instead of staying at 1. White needs no
        // tint, and an alpha of 0 leaves nothing to draw.
        backdrop.Color = change switch
        {
            "changes" => new Color(0.6f, 0.6f, 0.7f),
            "clears" => Color.White,
            _ => Color.White.WithAlpha(0),
        };
        for (var frame = 0; frame < framesUntilGone; frame++)
            Picture(painter);
        Assert.Equal(0, painter.TintedCopies);

        // The bitmap itself is kept while there is room for it.
        Assert.Equal(1, painter.Bitmaps);
    }

    /// <summary>
    /// Only the first row, opaque, at full size and straight, covers what is behind. Each of the
    /// others breaks one of these conditions by itself: a lower alpha, a smaller scale or a turn.
    /// </summary>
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
        // Draws the cover as it is at first, so that the changes on the next line meet a painter
        // that has already drawn it covering the picture.
        Picture(painter);
        cover.Scaled(scale).Rotated(degrees).Color = Color.White.WithAlpha(alpha);
        var alone = Picture(painter);

        // Scaled by 100, the red disc reaches everywhere behind the cover, so any gap or
        // transparency in front of it changes the picture. If nothing changes, the cover hides it
        // fully.
        World.Root.AddChild(Disc("#ff0000", SortingLayers.Background).Scaled(100));
        Assert.Equal(shows, Difference(Picture(painter), alone) > 0);
    }

    /// <summary>
    /// An alpha of 0.99 is nearly opaque but still lets a trace through, so what is behind has to
    /// be drawn.
    /// </summary>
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
        // The first frame may have drawn the witness already; only draws from here on are to
        // count.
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

    /// <summary>
    /// The hole has to cover more than a quarter of the screen to count. Turning the backdrop does
    /// not matter, as it lies underneath; turning the showcase by 5 degrees does, as its opaque
    /// part is then no longer an upright rectangle.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(0.6f, 0, 0, true)]
    [InlineData(1, 5, 0, true)]
    [InlineData(1, 0, 5, false)]
    public void WhatLiesUnderAnOpaquePictureIsLeftUndrawnAsItIsHiddenAnyway(
        float shade, float backdropDegrees, float showcaseDegrees, bool leavesHole)
    {
        // Copied by Skia, copied in a tint that holds, and turned by the blitter.
        using var painter = new Painter(World);
        var backdrop = new SpriteRenderer { Sprite = Sprite.Named("backdrops/stage"), SortingLayer = SortingLayers.Background };
        Spawn().Scaled(1.2f).Rotated(backdropDegrees).Add(backdrop).Color = new Color(shade, shade, shade);
        // The witness lies between the two, in the default layer but with a lower order than the
        // showcase, and notes the hole in force when it is drawn.
        var behind = Spawn().Add(new Witness());
        var showcase = new SpriteRenderer { Sprite = Sprite.Named("showcases/rose-cabinet"), SortingOrder = 1 };
        Spawn().Rotated(showcaseDegrees).Add(showcase);
        var hole = HoleLeftBehind(painter, showcase, behind);
        Assert.Equal(leavesHole, hole.Width * hole.Height > World.ScreenSize.X * World.ScreenSize.Y / 4);
    }

    // Straight on, and turned in perspective; seen nearly edge-on, or from behind, it hides too little or nothing.
    [Theory]
    [InlineData(false, 0, 0, true)]
    [InlineData(true, 35, 12, true)]
    [InlineData(true, 88, 0, false)]
    [InlineData(true, 150, 0, false)]
    public void WhatLiesUnderAnOpaqueQuadIsLeftUndrawnAsItIsHiddenAnyway(
        bool inPerspective, float yaw, float roll, bool leavesHole)
    {
        // Without a perspective camera the quad is seen straight on by the default one, and its
        // yaw and roll are zero in that row.
        if (inPerspective)
            World.PerspectiveCamera = Spawn().At(0, 0, -Camera.DefaultDistance).Add(new Camera { Depth = 1, FieldOfView = 35 });

        // Behind it, a bitmap sampled at every row, and a light blown up and sampled at every other.
        using var painter = new Painter(World);
        var backdrop = new SpriteRenderer { Sprite = Sprite.Named("backdrops/stage"), SortingLayer = SortingLayers.Background };
        Spawn().Scaled(1.2f).Rotated(5).Add(backdrop);
        var rays = new SpriteRenderer { Sprite = Sprite.Named("effects/rays"), Color = Color.Hex("#ffb3cb") };
        Spawn().Scaled(2.5f).Rotated(20).Add(rays);
        var behind = Spawn().Add(new Witness());
        var quad = new Quad { Sprite = Sprite.Named("backdrops/dreamy"), SortingOrder = 1 };
        Spawn().At(0.437f, 0.712f).Scaled(0.413f).Add(quad).Node.LocalRotation = Euler.Rotation(0, yaw, roll);
        // Any hole will do here, however small, since the quad is scaled to 0.413 and covers only
        // a part of the screen.
        Assert.Equal(leavesHole, !HoleLeftBehind(painter, quad, behind).IsEmpty);
    }

    /// <summary>
    /// Seven things are drawn, of which the two sparkles and the dot move in each frame. The other
    /// four (backdrop, two lamps and showcase) can be spared by taking them from the copy. Losing
    /// or recolouring a lamp leaves three, a newcomer is drawn on top of the four, and any change
    /// to the showcase spares nothing.
    /// </summary>
    [Theory]
    [InlineData("nothing", 4)]
    [InlineData("moves", 0)]
    [InlineData("dims", 0)]
    [InlineData("goes", 0)]
    [InlineData("comes", 4)]
    [InlineData("goes out", 3)]
    [InlineData("turns red", 3)]
    [InlineData("elsewhere", 4)]
    public void WhatBeginsEveryFrameAlikeIsCopiedAndLooksAsIfDrawnWhateverChanges(string change, int spared)
    {
        using var painter = new Painter(World);
        Spawn().Scaled(1.2f).Add(new SpriteRenderer { Sprite = Sprite.Named("backdrops/stage"), SortingLayer = SortingLayers.Background });

        // Sparkles that cross one another and the showcase's edge, behind it with two lamps, and a dot in front of it.
        var sparkles = new[] { Disc("#ffff00", SortingLayers.Background, order: 1), Disc("#00ffff", SortingLayers.Background, order: 2) };
        foreach (var sparkle in sparkles)
            World.Root.AddChild(sparkle.Node).LocalScale *= 0.15f;
        var lamps = new[] { Disc("#808080", SortingLayers.Background, order: 3), Disc("#808080", SortingLayers.Background, order: 4) };
        // The lamps stand 0.2 apart, close beside each other, so an area drawn again for the
        // second may touch the first.
        for (var i = 0; i < lamps.Length; i++)
            World.Root.AddChild(lamps[i].Node).At(-3.2f + (i * 0.2f), -2).LocalScale *= 0.1f;
        var showcase = Spawn().At(0.5f, 0).Add(new SpriteRenderer { Sprite = Sprite.Named("showcases/rose-cabinet"), SortingOrder = 1 });
        var dot = World.Root.AddChild(Disc("#ff0000", order: 2));
        var size = new SKSizeI((int)World.ScreenSize.X, (int)World.ScreenSize.Y);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
        var frames = 0;
        // Each call advances the motion, so no two frames in a row are alike. The swing stays
        // within 0.3 either way: in the first frame it is sin(0.7) * 0.3, about 0.19, which puts
        // the first sparkle at x = -2.41.
        byte[] Frame(SKSurface on)
        {
            var swing = MathF.Sin(++frames * 0.7f) * 0.3f;
            dot.Node.LocalPosition = new Vector3(swing, 0, 0);
            sparkles[0].Node.LocalPosition = new Vector3(-2.6f + swing, 1, 0);
            sparkles[1].Node.LocalPosition = new Vector3(-2.5f, 1.2f - swing, 0);
            return Picture(painter, on);
        }
        // Large bitmaps are baked on other threads, and shown sharp once they are ready.
        using var still = new Painter(World, isStill: true);
        // Arguments are evaluated from left to right, so Frame moves the sparkles and the dot
        // before the still painter draws them; swapped, the two would show different moments. Both
        // conditions are needed: equal pictures mean that the sharp bitmaps have arrived, and four
        // spared that the copy is in use.
        Assert.True(SpinWait.SpinUntil(
            () => Difference(Frame(surface), Picture(still)) == 0 && painter.Spared == 4, TimeSpan.FromMinutes(1)));

        // The changes "nothing" and "elsewhere" match no case and leave the scene alone.
        switch (change)
        {
            case "moves": showcase.Node.LocalPosition += new Vector3(0.02f, 0, 0); break;
            case "dims": showcase.Color = new Color(0.9f, 0.9f, 0.9f); break;
            case "goes": showcase.IsEnabled = false; break;
            case "comes": World.Root.AddChild(Disc("#00ff00", SortingLayers.Background, order: 5).Node).LocalScale *= 0.2f; break;
            case "goes out": lamps[1].IsEnabled = false; break;

            // The lamps share a tinted copy, which the first has drawn by the time the second lets go of it.
            case "turns red": lamps[1].Color = Color.Hex("#ff0000"); break;
        }
        using var elsewhere = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
        // The other surface has not been drawn on before. That four are spared there too shows
        // that the copy belongs to the painter and does not rely on what the surface still holds.
        var picture = Frame(change == "elsewhere" ? elsewhere : surface);
        Assert.Equal(spared, painter.Spared);
        // The still painter draws after Frame has set the positions, so both pictures show the
        // same moment.
        Assert.Equal(0, Difference(picture, Picture(still)));
    }

    // The copy keeps track of so many areas drawn again: each lamp that goes out leaves one, and each that moves two.
    [Theory]
    [InlineData("go out", 24, true)]
    [InlineData("go out", 25, false)]
    [InlineData("move", 12, true)]
    [InlineData("move", 13, false)]
    public void AFrameInWhichMoreChangesThanTheCopyKeepsTrackOfIsDrawnAfresh(string change, int lamps, bool isCopied)
    {
        using var painter = new Painter(World);
        Spawn().Scaled(1.2f).Add(new SpriteRenderer { Sprite = Sprite.Named("backdrops/stage"), SortingLayer = SortingLayers.Background });
        // There are 26 lamps, one more than the highest number that goes out, so at least one
        // stays lit in each case.
        var row = new SpriteRenderer[26];
        for (var i = 0; i < row.Length; i++)
        {
            row[i] = World.Root.AddChild(Disc("#808080", SortingLayers.Background, order: 1));
            // Two rows of 13, half a unit apart: lamp 14 is the second of the lower row, at x =
            // -3.1 and y = -5.
            row[i].At(-3.6f + (i % 13 * 0.5f), -4.5f - (i / 13 * 0.5f)).Node.LocalScale *= 0.1f;
        }
        Spawn().At(0.5f, 0).Add(new SpriteRenderer { Sprite = Sprite.Named("showcases/rose-cabinet"), SortingOrder = 1 });
        using var surface = SKSurface.Create(new SKImageInfo((int)World.ScreenSize.X, (int)World.ScreenSize.Y, SKColorType.Bgra8888));
        // Waits until the backdrop, the showcase and all 26 lamps, 28 in all, come from the copy.
        // Changing lamps any earlier would not test what a complete copy keeps track of.
        Assert.True(SpinWait.SpinUntil(
            () => { Picture(painter, surface); return painter.Spared == row.Length + 2; }, TimeSpan.FromMinutes(1)));

        // The range makes a new array, but of the same renderers, so changes made here reach the
        // scene.
        foreach (var lamp in row[..lamps])
        {
            // A move of 1.5 takes a lamp well clear of its old place and of both rows, so the two
            // areas it leaves do not merge into one. Twelve lamps make 24 areas, and thirteen make
            // 26.
            if (change == "move")
                lamp.Node.LocalPosition += new Vector3(0, 1.5f, 0);
            else
                lamp.IsEnabled = false;
        }
        var picture = Picture(painter, surface);
        using var still = new Painter(World, isStill: true);
        // The picture has to be right whichever way it was made; only the next line tells the two
        // ways apart.
        Assert.Equal(0, Difference(picture, Picture(still)));
        Assert.Equal(isCopied, painter.Spared > 0);
    }

    // Lights over the showcase go out, last in the frame or under a lamp that stays. Small ones are drawn over in the
    // copy; a large one, or more than is worth drawing over, has the frame drawn afresh.
    [Theory]
    [InlineData("effects/glow", 0.5f, 1, false, true)]
    [InlineData("effects/glow", 0.5f, 1, true, true)]
    [InlineData("effects/glow", 0.5f, 3, true, true)]
    [InlineData("effects/glow", 0.5f, 9, false, false)]
    [InlineData("effects/glow", 3, 1, false, false)]
    [InlineData("effects/glow", 3, 1, true, false)]
    [InlineData("effects/rays", 3, 1, false, false)]
    [InlineData("effects/rays", 3, 1, true, false)]
    [InlineData("effects/glow", 1.2f, 2, true, false)]
    public void LightsThatGoOutAreNotLeftBehindInTheCopy(string key, float scale, int lights, bool underLamp, bool isCopied)
    {
        using var painter = new Painter(World);
        Spawn().Scaled(1.2f).Add(new SpriteRenderer { Sprite = Sprite.Named("backdrops/stage"), SortingLayer = SortingLayers.Background });
        Spawn().At(0.5f, 0).Add(new SpriteRenderer { Sprite = Sprite.Named("showcases/rose-cabinet"), SortingOrder = 1 });
        var row = new SpriteRenderer[lights];
        for (var i = 0; i < lights; i++)
        {
            row[i] = new SpriteRenderer { Sprite = Sprite.Named(key), Color = Color.Hex("#ffe08a"), SortingOrder = 2 };
            // Places the lights three to a row, 2.4 apart: the sixth lies at x = 2.4 and y = 0.6,
            // and nine of them fill a grid down to y = -1.8.
            Spawn().At(-2.4f + (i % 3 * 2.4f), 3 - (i / 3 * 2.4f)).Scaled(scale).Add(row[i]);
        }
        if (underLamp)
            World.Root.AddChild(Disc("#808080", order: 3)).At(-3.2f, -4.5f).Node.LocalScale *= 0.1f;
        using var surface = SKSurface.Create(new SKImageInfo((int)World.ScreenSize.X, (int)World.ScreenSize.Y, SKColorType.Bgra8888));
        using var still = new Painter(World, isStill: true);
        // All of the scene holds still, so all of it can be spared: the backdrop, the showcase,
        // the lights and the lamp if there is one. Three lights under a lamp make 6.
        var spared = 2 + lights + (underLamp ? 1 : 0);
        Assert.True(SpinWait.SpinUntil(
            () => Difference(Picture(painter, surface), Picture(still)) == 0 && painter.Spared == spared, TimeSpan.FromMinutes(1)));

        foreach (var light in row)
            light.IsEnabled = false;
        var picture = Picture(painter, surface);
        Assert.Equal(0, Difference(picture, Picture(still)));
        // Some things spared means that the copy was mended and used again; none means that the
        // frame was drawn afresh.
        Assert.Equal(isCopied, painter.Spared > 0);
    }

    // What lies under a lamp that goes out is drawn again there only, from odd and even rows and columns, over a light
    // that is blown up and sampled at every other pixel and row.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void WhatIsDrawnAgainUnderALampThatGoesOutIsAsIfDrawnAfresh(int right, int up)
    {
        using var painter = new Painter(World);
        Spawn().Scaled(1.2f).Add(new SpriteRenderer { Sprite = Sprite.Named("backdrops/stage"), SortingLayer = SortingLayers.Background });
        Spawn().At(0.5f, 0).Add(new SpriteRenderer { Sprite = Sprite.Named("showcases/rose-cabinet"), SortingOrder = 1 });
        Spawn().At(0, 1).Scaled(3).Add(new SpriteRenderer { Sprite = Sprite.Named("effects/glow"), Color = Color.Hex("#ffe08a"), SortingOrder = 2 });
        var lamp = World.Root.AddChild(Disc("#808080", order: 3));
        // A shift of a hundredth of a unit moves the lamp just enough to change where the area to
        // be drawn again begins. The glow beneath is sampled at every other pixel and row, and an
        // area that started its sampling from its own corner would differ from the rest.
        lamp.At(0.3f + (right * 0.01f), 1.5f + (up * 0.01f)).Node.LocalScale *= 0.1f;
        using var surface = SKSurface.Create(new SKImageInfo((int)World.ScreenSize.X, (int)World.ScreenSize.Y, SKColorType.Bgra8888));
        using var still = new Painter(World, isStill: true);
        // The four are the backdrop, the showcase, the glow and the lamp.
        Assert.True(SpinWait.SpinUntil(
            () => Difference(Picture(painter, surface), Picture(still)) == 0 && painter.Spared == 4, TimeSpan.FromMinutes(1)));

        lamp.IsEnabled = false;
        var picture = Picture(painter, surface);
        Assert.Equal(0, Difference(picture, Picture(still)));
        // Equal pictures alone would also result from drawing the whole frame again; this makes
        // sure that the copy was mended instead.
        Assert.True(painter.Spared > 0);
    }

    [Fact]
    public void APictureDrawnFromTheCopyAllocatesNothing()
    {
        using var painter = new Painter(World);
        Spawn().Scaled(1.2f).Add(new SpriteRenderer { Sprite = Sprite.Named("backdrops/stage"), SortingLayer = SortingLayers.Background });
        Spawn().Add(new SpriteRenderer { Sprite = Sprite.Named("showcases/rose-cabinet"), SortingOrder = 1 });
        using var surface = SKSurface.Create(new SKImageInfo((int)World.ScreenSize.X, (int)World.ScreenSize.Y, SKColorType.Bgra8888));
        // Calls the painter directly, since Picture makes a bitmap and a byte array each time,
        // which would be counted.
        void Draw() => painter.Draw(surface.Canvas, new Rect(Vector2.Zero, World.ScreenSize));
        // The first frames bake, make the copy and may allocate. Counting starts only once both
        // sprites come from the copy.
        Assert.True(SpinWait.SpinUntil(() => { Draw(); return painter.Spared == 2; }, TimeSpan.FromMinutes(1)));

        // The counter covers this thread only, so work on other threads does not disturb it. A
        // single object allocated in any of the ten frames makes the two readings differ.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void APanelLeavesAHoleOnlyWhileItsBitmapIsOfItAsItIsNow()
    {
        using var painter = new Painter(World);
        var backdrop = new SpriteRenderer { Sprite = Sprite.Named("backdrops/stage"), SortingLayer = SortingLayers.Background };
        Spawn().Scaled(1.2f).Add(backdrop);
        // The witness shares the backdrop's layer with a higher order, so it is drawn after the
        // backdrop and before the panel.
        var behind = Spawn().Add(new Witness { SortingLayer = SortingLayers.Background, SortingOrder = 1 });
        var panel = new RoundedBox { Fill = Color.Hex("#fff3e0"), Outline = Color.Hex("#5b3a52"), OutlineWidth = 6, Radius = 24 };
        var area = SpawnCanvas().AddChild(new RectNode("panel", 600, 900)).Having(panel);
        var hole = HoleLeftBehind(painter, panel, behind);
        // The panel measures 600 by 900, but its rounded corners cannot hide anything, so the hole
        // is smaller than the panel. It must still exceed 400,000 of the 540,000 square units.
        Assert.True(hole.Width * hole.Height > 500 * 800);

        // Shrunk, it is drawn as shapes until it holds still, and its old bitmap would hide too much.
        area.Size = new Vector2(300, 400);
        Picture(painter);
        // Checked in the very first frame after the change, while the bitmap of the larger panel
        // may still exist. A hole of the old size would leave a gap around the smaller panel. No
        // hole at all is fine too.
        Assert.True(behind.Hole.Width <= 300 && behind.Hole.Height <= 400);
    }

    /// <summary>
    /// The share is the least part of the bitmap that the rectangle must fill: all of the backdrop,
    /// half of the showcase, and nothing of the glow, for which an empty rectangle will do.
    /// </summary>
    [Theory]
    [InlineData("showcases/rose-cabinet", 0.5)]
    [InlineData("backdrops/stage", 1)]
    [InlineData("effects/glow", 0)]
    public void ABitmapKnowsTheLargestOpaqueRectangleAboutItsMiddle(string key, double share)
    {
        using var bake = new Bake(Sprite.Named(key), scale: 1, inBackground: false);
        var core = bake.OpaqueCore;
        // The cast comes first, so that the division is not done in whole numbers, which would
        // turn any share below 1 into 0.
        Assert.InRange((double)core.Width * core.Height / (bake.Image.Width * bake.Image.Height), share, 1);
        using var pixels = bake.Image.PeekPixels();
        // Right and Bottom are exclusive, so an empty rectangle passes without a look at any
        // pixel. Otherwise one pixel that is not fully opaque is enough to fail, as a hole there
        // would let the lack of a background show.
        for (var y = core.Top; y < core.Bottom; y++)
        {
            for (var x = core.Left; x < core.Right; x++)
                Assert.Equal(255, pixels.GetPixelColor(x, y).Alpha);
        }
    }

    [Theory]
    [InlineData("ui/logo", 0.6f)]
    [InlineData("backdrops/stage", 1)]
    [InlineData("backdrops/stage", 0.6f)]
    public void WhatIsDrawnLeavesTheHoleAsItIs(string key, float shade)
    {
        // Blended by the blitter, or copied by Skia.
        using var bake = new Bake(Sprite.Named(key), scale: 0.25f, inBackground: false);
        var size = new SKSizeI(bake.Image.Width + 40, bake.Image.Height + 40);
        // The surface is 40 pixels larger each way, so the bitmap has 20 untouched pixels on each
        // side. The hole begins 10 pixels into the bitmap and 5 rows down.
        var (place, tint, hole) = (SKMatrix.CreateTranslation(20, 20), new Color(shade, shade, shade), new SKRectI(30, 25, 90, 60));
        using var brush = new Brush(new Bakery(isStill: true));
        byte[] Draw(SKRectI hole) => Picture(size, canvas =>
        {
            brush.BeginFrame(canvas, Matrix3x2.Identity);
            // The hole is set anew within the frame, after BeginFrame, and applies to the drawing
            // that follows.
            brush.Hole = hole;
            brush.DrawImage(bake, place, tint);
        });

        var (whole, holed, untouched) = (Draw(SKRectI.Empty), Draw(hole), Picture(size, _ => { }));
        for (var i = 0; i < whole.Length; i++)
        {
            // Four bytes make a pixel, so i / 4 counts pixels row by row. On a surface 200 wide,
            // byte 1000 belongs to pixel 250, which is x = 50 and y = 1.
            var (x, y) = (i / 4 % size.Width, i / 4 / size.Width);
            Assert.Equal(hole.Contains(x, y) ? untouched[i] : whole[i], holed[i]);
        }
    }

    // Sampled at every row: turned in perspective, or blown up along the rows only, where every other pixel is the mean
    // of those on either side. Sampled at every other row: blown up both ways, a smooth light or not.
    [Theory]
    [InlineData("ui/logo", 0.3f, 1.3f, 1.3f, 20, 0.002f)]
    [InlineData("ui/logo", 0.3f, 3, 1, 10, 0)]
    [InlineData("ui/logo", 0.3f, 2.5f, 2.5f, 15, 0)]
    [InlineData("effects/glow", 1, 1.2f, 1.2f, -40, 0)]
    public void WhatIsSampledIsAsItWouldBeBesideAHoleAndInAClip(
        string key, float bakeScale, float scaleX, float scaleY, float degrees, float lean)
    {
        using var bake = new Bake(Sprite.Named(key), bakeScale, inBackground: false);
        var size = new SKSizeI(320, 300);
        var place = SKMatrix.CreateTranslation(-bake.Image.Width / 2, -bake.Image.Height / 2)
            .PostConcat(SKMatrix.CreateScale(scaleX, scaleY)).PostConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PostConcat(new SKMatrix(1, 0, 0, 0, 1, 0, lean, 0, 1)).PostConcat(SKMatrix.CreateTranslation(150, 160));

        // Across the bitmap's edges, from odd and even rows and columns.
        var tint = new Color(1, 0.6f, 0.3f, 0.8f);
        using var blitter = new Blitter();
        // The clip is put on the canvas before BeginFrame gets to see it. Either a hole or a clip
        // is passed, never both, so the two can be checked against the same whole picture.
        byte[] Draw(SKRectI hole, SKRectI? clip = null) => Picture(size, canvas =>
        {
            if (clip is { } area)
                canvas.ClipRect(area);
            blitter.BeginFrame(canvas);
            Assert.True(blitter.TryDraw(canvas, bake, place, tint, smoothEdges: true, hole));
        });

        var (whole, untouched) = (Draw(SKRectI.Empty), Picture(size, _ => { }));
        // Had nothing been drawn, the comparisons below would hold for any hole or clip.
        Assert.NotEqual(untouched, whole);
        // The second area is the first moved by one pixel both ways, so that sampling begins on an
        // odd column and row in one and on an even column and row in the other.
        foreach (var area in new[] { new SKRectI(101, 67, 218, 191), new SKRectI(102, 68, 219, 192) })
        {
            var (holed, clipped) = (Draw(area), Draw(SKRectI.Empty, area));
            for (var i = 0; i < whole.Length; i++)
            {
                var (x, y) = (i / 4 % size.Width, i / 4 / size.Width);
                // Hole and clip are each other's opposite: what one leaves out is just what the
                // other lets through. Both must match the whole picture exactly, so where a row is
                // cut may not influence the pixels next to the cut.
                Assert.Equal(area.Contains(x, y) ? untouched[i] : whole[i], holed[i]);
                Assert.Equal(area.Contains(x, y) ? whole[i] : untouched[i], clipped[i]);
            }
        }
    }

    [Fact]
    public void ALargeSpriteThatHasGrownIsShownAtOnceAndEndsUpSharp()
    {
        using var painter = new Painter(World);
        // Taken before anything is spawned, so it shows the empty scene and can tell later whether
        // anything appeared.
        var (blank, sprite) = (Picture(painter), Sprite.Named("backdrops/title"));
        var model = Spawn().Add(new SpriteRenderer { Sprite = sprite });
        using var still = new Painter(World, isStill: true);
        var sharp = Picture(still);
        // Removed at once, or the full-size model would stand in the scene beside the growing
        // sprite and hide whether that one is shown.
        model.DestroyNow();

        var growing = Spawn().Scaled(0.3f).Add(new SpriteRenderer { Sprite = sprite });
        // Gives the painter a small bitmap of the sprite before it grows.
        Picture(painter);
        growing.Scaled(1);
        // The first frame at full size need not be sharp yet, but it must show something rather
        // than leave the sprite out until its new bitmap is baked.
        Assert.NotEqual(0, Difference(Picture(painter), blank));
        Assert.True(SpinWait.SpinUntil(() => Difference(Picture(painter), sharp) == 0, TimeSpan.FromMinutes(1)));
    }

    /// <summary>
    /// The first number is how far above the view's top the sprite's lower bound is placed,
    /// reckoned before the scale of 1.3. At 0.2 it is near enough to be baked ahead; at 2 it is
    /// not, and no bitmap is made.
    /// </summary>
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
        // One frame is all that is allowed here, without waiting, so the star must be sharp at
        // once whether or not it was baked ahead.
        Assert.Equal(0, Difference(Picture(painter), Picture(still)));
    }

    [Fact]
    public void WhatClosedScreensBakedIsLetGoBeyondTwoScreensWorth()
    {
        using var painter = new Painter(World);
        string[] backdrops = ["title", "stage", "shop-floor", "workbench", "album"];
        foreach (var backdrop in backdrops)
        {
            // Each screen is drawn for one frame and then destroyed, so five bitmaps that nothing
            // uses any more pile up in the painter.
            var screen = Spawn(backdrop).Add(new SpriteRenderer { Sprite = Sprite.Named($"backdrops/{backdrop}") });
            Picture(painter);
            screen.Node.DestroyNow();
        }
        // Unused bitmaps are let go only as frames go by, so enough of them are drawn here, with
        // an empty scene, for that to have happened.
        for (var frame = 0; frame < 130; frame++)
            Picture(painter);

        // A backdrop is wider than the screen, so only the last one fits.
        Assert.Equal(1, painter.Bitmaps);

        // The using declaration disposes of the painter once more at the end, so Dispose has to
        // bear being called twice.
        painter.Dispose();
        Assert.Equal(0, painter.Bitmaps);
    }

    /// <summary>
    /// The largest difference in any channel, alpha included. Bytes are subtracted as integers and
    /// do not wrap: 3 and 250 give 247. Zip stops at the shorter array, so both pictures must have
    /// the same size, and empty ones make Max throw.
    /// </summary>
    private static int Difference(byte[] first, byte[] second) => first.Zip(second, (a, b) => Math.Abs(a - b)).Max();

    /// <summary>
    /// Averages over all bytes, so a large untouched background pulls the mean down; it is of use
    /// only next to a limit on the largest difference.
    /// </summary>
    private static double MeanDifference(byte[] first, byte[] second) => first.Zip(second, (a, b) => Math.Abs(a - b)).Average();

    /// <summary>
    /// Checks that what is drawn in front looks the same opaque as all but opaque, when it leaves no hole behind it.
    /// </summary>
    /// <returns>The hole that it leaves while it is opaque.</returns>
    private SKRectI HoleLeftBehind(Painter painter, Drawable front, Witness behind)
    {
        // An alpha of 0.999 comes to 254.7 of 255 levels: it looks opaque after rounding, yet it
        // is not opaque, so no hole may be left. This gives the reference without a hole. The
        // front's own colour is replaced, and it stays white afterwards.
        front.Color = Color.White.WithAlpha(0.999f);
        // Lets tints and bitmaps settle, so that the reference is not taken halfway through a
        // change of method.
        for (var frame = 0; frame < 5; frame++)
            Picture(painter);
        var whole = Picture(painter);
        Assert.True(behind.Hole.IsEmpty);

        // Only the odd level in the edges, where 0.999 rounds the other way.
        front.Color = Color.White;
        Assert.InRange(Difference(Picture(painter), whole), 0, 1);
        // Read after the opaque frame just drawn, so it is the hole the witness found in that
        // frame and not an earlier one.
        return behind.Hole;
    }

    private static byte[] Picture(SKSizeI size, Action<SKCanvas> draw, int rowBytes = 0)
    {
        // A rowBytes of 0 stands for rows without padding.
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
        using var surface = SKSurface.Create(info, rowBytes == 0 ? info.RowBytes : rowBytes);
        // The background is opaque and coloured, so blending errors show in all channels. An empty
        // callback gives this colour everywhere, which is what the tests compare untouched pixels
        // with.
        surface.Canvas.Clear(SKColors.DarkSlateBlue);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        // The bitmap has rows of its own without padding, whatever the surface had, so pictures
        // from padded and tight surfaces can be compared byte by byte.
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    private byte[] Picture(Painter painter, SKColorType colorType = SKColorType.Bgra8888)
    {
        // Uses a new surface for each call, so anything that carries over between frames is in the
        // painter.
        var info = new SKImageInfo((int)World.ScreenSize.X, (int)World.ScreenSize.Y, colorType);
        using var surface = SKSurface.Create(info);
        painter.Draw(surface.Canvas, new Rect(Vector2.Zero, World.ScreenSize));
        using var bitmap = new SKBitmap(info.WithColorType(SKColorType.Bgra8888));
        // Reads into BGRA whatever the surface's colour type, so that the bytes of an RGBA surface
        // come in the same order as those of a BGRA one.
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        // Fails the test if the host noted any failure, which the picture alone might not reveal.
        Assert.Empty(Host.Failures);
        return bitmap.Bytes;
    }

    /// <summary>A frame drawn on a surface that is kept from frame to frame, as a window's is.</summary>
    private byte[] Picture(Painter painter, SKSurface surface)
    {
        // The surface is not cleared first: it still holds the frame before, and anything the
        // painter fails to draw over would show up in the comparison.
        painter.Draw(surface.Canvas, new Rect(Vector2.Zero, World.ScreenSize));
        using var bitmap = new SKBitmap((int)World.ScreenSize.X, (int)World.ScreenSize.Y);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.Bytes;
    }

    /// <summary>A wedge over the top left half of a square, or a lone pixel in it.</summary>
    private readonly record struct Specks(int Size, bool IsWedge) : ILook
    {
        public Rect Extent => new(Vector2.Zero, new Vector2(Size));

        public void Draw(SKCanvas canvas, Brush brush, Color color)
        {
            using var paint = new SKPaint { Color = new SKColor(255, 190, 120, 230), IsAntialias = true };
            if (!IsWedge)
            {
                // The rectangle lies on whole pixels, so at scale 1 antialiasing does not spread
                // it: it fills just the pixel at (9, 5).
                canvas.DrawRect(9, 5, 1, 1, paint);
                return;
            }
            // Runs from the top left corner along the top edge, then slants down to the bottom
            // left corner and closes up the left side. The wedge thus touches two edges of its
            // square over their full length, while the bottom right half stays clear.
            using var wedge = SKPath.ParseSvgPathData($"M0 0H{Size}L0 {Size}Z");
            canvas.DrawPath(wedge, paint);
        }
    }

    private readonly record struct Framed(SKImage Image) : ILook
    {
        /// <summary>
        /// Goes one unit beyond the image on each side while the image is still drawn at (0, 0),
        /// which leaves the clear border: a 40 by 60 image gets an extent of 42 by 62.
        /// </summary>
        public Rect Extent => new(-Vector2.One, new Vector2(Image.Width + 1, Image.Height + 1));

        public void Draw(SKCanvas canvas, Brush brush, Color color) => canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default);
    }
}
