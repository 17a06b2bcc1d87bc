/*
 * Ties names in code to fixed positions in the configured screen list. The numbers must follow
 * that list's order: moving or inserting a screen there makes these names open a different one.
 * Positions 0 and 4 have no name here.
 */
namespace KvGame;

/// <summary>The screens that code opens by their position in the screen list.</summary>
public static class Screens
{
    public static readonly ScreenIdentifier MainMenu = new(1);
    public static readonly ScreenIdentifier DollAssembly = new(2);
    public static readonly ScreenIdentifier DollCustomization = new(3);
    public static readonly ScreenIdentifier Settings = new(5);
    public static readonly ScreenIdentifier Gallery = new(6);
    public static readonly ScreenIdentifier Inventory = new(7);
    public static readonly ScreenIdentifier Collection = new(8);
    public static readonly ScreenIdentifier DollShop = new(9);
    public static readonly ScreenIdentifier GachaShop = new(10);
    public static readonly ScreenIdentifier IapShop = new(11);
    public static readonly ScreenIdentifier DailyReward = new(12);
}
