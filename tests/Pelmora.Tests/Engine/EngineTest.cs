/*
 * Gives engine tests a headless world and the means to act on it and look at it. A test builds
 * nodes with Spawn, SpawnCanvas and Disc, lets time pass with Run, and checks what callbacks wrote
 * through AssertDiary or what is painted through ColorAt. xUnit makes a new instance for each
 * test, so world and diary start fresh.
 */
using SkiaSharp;

namespace Pelmora.Tests;

/// <summary>An empty world with no game in it, and a diary for callbacks to write in.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Host is set by its initializer, which runs before this body.
    /// </summary>
    protected EngineTest() => World = new World(Host);

    protected HeadlessHost Host { get; } = new(seed: 1, Shape.Phone, dataFolder: "");

    protected World World { get; }

    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Node Spawn(string name = "node", Node? parent = null) => (parent ?? World.Root).AddChild(new Node(name));

    protected RectNode SpawnCanvas(string layer = SortingLayers.Screen)
    {
        var canvas = World.Root.AddChild(new RectNode("canvas")).Having(new Canvas { SortingLayer = layer });
        CanvasScaler.Fit(canvas, World.ScreenSize, match: 1);
        return canvas;
    }

    protected void Run(float seconds = 0.02f)
    {
        // Steps of 0.02 s, rounded to whole frames: 0.1 gives 5. An exception that the host was
        // told of fails the test here.
        World.MakeCurrent();
        for (var frames = MathF.Round(seconds / 0.02f); frames > 0; frames--)
            World.Step(0.02f);
        Assert.Empty(Host.Failures);
    }

    protected void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Diary));
        // Emptied so that the next check sees only what was written since.
        Diary.Clear();
    }

    protected Vector2 OnScreen(float x, float y) => World.MainCamera.WorldToScreen(new Vector3(x, y, 0)).XY();

    protected string ColorAt(float x, float y)
    {
        using var picture = SKBitmap.Decode(Painter.CapturePng(World));
        var point = OnScreen(x, y);
        // Screen heights count up from the bottom but bitmap rows down from the top, hence the
        // flip. SkiaSharp writes a color as #aarrggbb, so dropping three characters turns
        // #ffff0000 into #ff0000.
        return $"#{picture.GetPixel((int)point.X, picture.Height - (int)point.Y).ToString()[3..]}";
    }

    /// <summary>A solid disc some four units across.</summary>
    protected static SpriteRenderer Disc(string color, string layer = SortingLayers.Default, int order = 0)
    {
        var dot = Sprite.Named("effects/dot");
        var renderer = new SpriteRenderer { Sprite = dot, Color = Color.Hex(color), SortingLayer = layer, SortingOrder = order };
        // The renderer's node has no parent yet; the caller has to add it to the world.
        return new Node(color).Scaled(4 / dot.LocalBounds.Width).Add(renderer);
    }
}
