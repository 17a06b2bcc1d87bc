namespace Pelmora.Engine.Rendering;

/// <summary>A component that may come to show pictures other than those that hang below its node now, as a card turned
/// over or words shown too small to read.</summary>
public interface IShowsOtherArtwork
{
    IEnumerable<Sprite> OtherArtwork { get; }
}
