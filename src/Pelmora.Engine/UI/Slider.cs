namespace Pelmora.Engine.UI;

/// <summary>Shows a value from 0 to 1 by stretching a fill across its parent.</summary>
public sealed class Slider : Component
{
    public required RectNode Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Fill.AnchorMax = Fill.AnchorMax with { X = field };

            // Never narrower than it is high, or its round ends would poke out of the track.
            Fill.OffsetMax = Fill.OffsetMax with { X = Fill.Size.Y * (1 - field) };
            Fill.SetActive(field > 0);
        }
    }
}
