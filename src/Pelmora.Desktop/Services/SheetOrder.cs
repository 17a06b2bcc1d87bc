namespace Pelmora.Desktop.Services;

/// <summary>What covers what among the services' own UI, back to front.</summary>
internal enum SheetOrder
{
    Banner,
    Dialog,
    Advert,
    Notice,
}
