namespace Pelmora.Engine.Rendering;

/// <summary>The layers that everything is drawn in, back to front.</summary>
public static class SortingLayers
{
    /// <summary>A screen's backdrop.</summary>
    public const string Background = "Background";

    /// <summary>Furniture that stands behind the UI: machines, showcases.</summary>
    public const string Scenery = "Scenery";

    public const string Screen = "Screen";
    public const string FocusScreen = "FocusScreen";

    /// <summary>Loose items, above the trays and cells that they lie in.</summary>
    public const string Default = "Default";

    /// <summary>UI that covers those items: a cell's badges, a dialog of the screen.</summary>
    public const string Overlay = "Overlay";

    /// <summary>The item that is held or presented.</summary>
    public const string Focus = "Focus";

    /// <summary>Particles, flying coins, the pointing hand.</summary>
    public const string Effect = "Effect";

    /// <summary>A screen stacked on another, and the loading screen.</summary>
    public const string Modal = "Modal";

    /// <summary>Adverts and the dialogs of outside services.</summary>
    public const string Service = "Service";

    private static readonly string[] Order =
        [Background, Scenery, Screen, FocusScreen, Default, Overlay, Focus, Effect, Modal, Service];

    public static IReadOnlyList<string> All => Order;

    /// <summary>The mask of the named layers: bit i stands for the layer at position i.</summary>
    public static int MaskOf(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << IndexOf(name);
        return mask;
    }

    internal static int IndexOf(string name) =>
        Array.IndexOf(Order, name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"There is no sorting layer '{name}'.");
}
