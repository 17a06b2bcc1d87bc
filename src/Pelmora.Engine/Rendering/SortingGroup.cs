namespace Pelmora.Engine.Rendering;

/// <summary>Makes everything below its node sort among itself and take one place in the order outside.</summary>
public sealed class SortingGroup : Sorted
{
    /// <summary>Takes that place in the whole scene's order, not in that of an enclosing group.</summary>
    public bool SortsAtRoot { get; set; }
}
