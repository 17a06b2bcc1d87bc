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
            Fill.SetActive(field > 0);
        }
    }
}
