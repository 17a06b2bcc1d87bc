namespace Pelmora.Engine.UI;

/// <summary>Clips to its rectangle all the UI below it, and those sprites below it that ask to be masked.</summary>
public sealed class ClipMask : Component
{
    public Rect WorldRect => this.RectNode().WorldRect;
}
