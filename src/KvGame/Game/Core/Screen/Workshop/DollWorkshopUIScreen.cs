namespace KvGame;

/// <summary>The canvas of a screen with a tray of parts.</summary>
public abstract class DollWorkshopUIScreen : KvUIScreen
{
    public required DollPartInventory DollPartInventory { get; init; }
}
