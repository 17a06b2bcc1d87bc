namespace Pelmora.Content.Layouts;

/// <summary>What covers what among the screens that stack.</summary>
internal static class ModalOrder
{
    public const int Settings = 0;
    public const int IapShop = 10;
    public const int Review = 20;
    public const int Offline = 30;
}
