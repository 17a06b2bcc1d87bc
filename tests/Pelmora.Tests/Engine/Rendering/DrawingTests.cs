/*
 * Checks what ends up on top, cut off, dimmed or unseen when a world is painted. Tests place discs
 * and squares of plain colors and compare the pixel at a chosen point. ColorAt paints a new
 * picture at each call, so a change made between two checks must show without a step of the world.
 * Discs have a radius of about 2 world units, and canvas sizes count 100 to the unit.
 */
namespace Pelmora.Tests;

public sealed class DrawingTests : EngineTest
{
    private const string Red = "#ff0000";
    private const string Green = "#00ff00";
    private const string Blue = "#0000ff";
    private const string Yellow = "#ffff00";

    [Fact]
    public void LayerComesBeforeOrderAndOrderBeforeDepth()
    {
        // At z -1 red is nearer to the camera, so it wins while layer and order are equal. Green
        // then wins by its order, and red again by its layer.
        var red = World.Root.AddChild(Disc(Red).At(0, 0, -1));
        var green = World.Root.AddChild(Disc(Green));
        Assert.Equal(Red, ColorAt(0, 0));
        green.SortingOrder = 1;
        Assert.Equal(Green, ColorAt(0, 0));
        red.SortingLayer = SortingLayers.Focus;
        Assert.Equal(Red, ColorAt(0, 0));
    }

    [Fact]
    public void AGroupKeepsItsSpritesTogetherUnlessOneSortsAtTheRoot()
    {
        // Within the outer group the Focus layer counts only among that group's members, and the
        // whole group lies in Scenery, beneath green. Sorting at the root lets Focus count against
        // green itself.
        var held = Disc(Red).Node.Add(new SortingGroup { SortingLayer = SortingLayers.Focus });
        Spawn().Having(new SortingGroup { SortingLayer = SortingLayers.Scenery }).With(held);
        World.Root.AddChild(Disc(Green));

        Assert.Equal(Green, ColorAt(0, 0));
        held.SortsAtRoot = true;
        Assert.Equal(Red, ColorAt(0, 0));
    }

    [Fact]
    public void WhatANodeTakesOnAfterItWasDrawnCountsFromTheNextPicture()
    {
        var holder = Spawn("holder").With(Disc(Red), Disc(Blue, order: 2));
        World.Root.AddChild(Disc(Green, order: 1));
        var dot = Sprite.Named("effects/dot");
        var bare = Spawn("bare").Scaled(4 / dot.LocalBounds.Width);
        var window = SpawnCanvas().AddChild(new RectNode("window", 100, 100)).With(Square(Blue, 600));
        // This first picture matters: what is added below must count even if the painter has
        // remembered something about these nodes.
        Assert.Equal([Blue, Blue], [ColorAt(0, 0), ColorAt(2.5f, 0)]);

        holder.Add(new SortingGroup());
        // The group sorts as one at order 0, so blue's 2 no longer lifts it above green's 1.
        Assert.Equal(Green, ColorAt(0, 0));
        bare.Add(new SpriteRenderer { Sprite = dot, Color = Color.Hex(Yellow), SortingOrder = 3 });
        Assert.Equal(Yellow, ColorAt(0, 0));
        window.Add(new ClipMask());
        // The square reaches 3 units out, but the mask leaves only 0.5, so the point at 2.5 is
        // bare.
        Assert.NotEqual(Blue, ColorAt(2.5f, 0));
    }

    [Fact]
    public void AnItemInAListIsDrawnAboveItsCellBelowItsBadgeAndOnlyInsideTheMask()
    {
        var item = Disc(Green);
        item.MaskInteraction = MaskInteraction.VisibleInsideMask;
        // The mask reaches 1 unit out and the red badge 0.2, while the holder's scale of 100 gives
        // the disc its usual radius of 2. So 0 shows the badge, 0.7 the item and 1.3 only the
        // background.
        SpawnCanvas().AddChild(new RectNode("list", 200, 200)).Having(new ClipMask()).With(
            new Node("holder").Scaled(100).With(item),
            Square(Blue, 600),
            Square(Red, 40).Having(new CanvasSorting { SortingLayer = SortingLayers.Overlay }));

        var margin = ColorAt(3.5f, 6);
        Assert.Equal([Red, Green, margin], [ColorAt(0, 0), ColorAt(0.7f, 0), ColorAt(1.3f, 0)]);
        item.MaskInteraction = MaskInteraction.None;
        // Freed from the mask, the disc shows at 1.3 but ends before 2.5, where the blue cell is
        // still cut off.
        Assert.Equal([Green, margin], [ColorAt(1.3f, 0), ColorAt(2.5f, 0)]);
    }

    [Fact]
    public void TheLightDimsOnlyLitSpritesOnLitLayers()
    {
        var unlit = Disc(Red).At(0, 4);
        unlit.Material = Material.Unlit;
        // Three discs that differ in one thing each: the middle one is lit and on a lit layer, the
        // upper has an unlit material, and the lower is on a layer left out of the mask.
        World.Root.With(Disc(Red), unlit, Disc(Red, SortingLayers.Focus).At(0, -4));
        (World.Light.Intensity, World.Light.LitLayers) = (0.2f, SortingLayers.MaskOf(SortingLayers.Default));

        Assert.NotEqual(Red, ColorAt(0, 0));
        Assert.Equal([Red, Red], [ColorAt(0, 4), ColorAt(0, -4)]);
    }

    [Fact]
    public void AQuadGrowsAsItNearsOnlyInPerspectiveAndIsUnseenFromBehind()
    {
        var camera = Spawn().At(0, 0, -Camera.DefaultDistance);
        World.PerspectiveCamera = camera.Add(new Camera { Depth = 1 });
        // Fits the perspective view to the flat one, so that at z 0 the quad, with a radius of 1,
        // covers 0.6 but not 1.3.
        camera.Add(new AutoAdjustFOV { orthographicCamera = World.MainCamera });
        var dot = Sprite.Named("effects/dot");
        var quad = Spawn().Scaled(2 / dot.LocalBounds.Width).Add(new Quad { Sprite = dot, Color = Color.Hex(Red) });

        Assert.Equal(Red, ColorAt(0.6f, 0));
        Assert.NotEqual(Red, ColorAt(1.3f, 0));
        quad.At(0, 0, -10);
        Assert.Equal(Red, ColorAt(1.3f, 0));
        // The camera of greater depth now decides how the quad is seen, and in the flat view its
        // nearness adds nothing to its size.
        World.MainCamera.Depth = 2;
        Assert.Equal(Red, ColorAt(0.6f, 0));
        Assert.NotEqual(Red, ColorAt(1.3f, 0));
        quad.Node.LocalRotation = Euler.Rotation(0, 180, 0);
        Assert.NotEqual(Red, ColorAt(0, 0));
    }

    private static RoundedBox Square(string color, float side) =>
        new RectNode(color, side, side).Add(new RoundedBox { Fill = Color.Hex(color) });
}
