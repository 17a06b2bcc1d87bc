namespace Pelmora.Engine.Rendering;

/// <summary>A drawable with what its place in the scene does to it: the colour after groups and light, and the clip.</summary>
internal readonly record struct DrawItem(Drawable Drawable, Color Color, Clip Clip);
