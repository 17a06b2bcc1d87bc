namespace Pelmora.Engine.Rendering;

/// <summary>What a <see cref="ClipMask"/> does to a sprite.</summary>
public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}
