namespace Pelmora.Desktop.Services;

/// <summary>Every service is on this computer, so there is a connection unless one was asked not to be.</summary>
internal sealed class LocalConnectivity(ServiceLine line) : IConnectivity
{
    public event Action<bool>? CheckCompleted;

    public void Refresh() => ServiceLine.Answer(() => CheckCompleted?.Invoke(!line.IsDown(Outage.Connection)));
}
