namespace Pelmora.Engine.Services;

/// <summary>Finds out whether the outside services can be reached.</summary>
public interface IConnectivity
{
    /// <summary>Raised in a later frame than the request, with whether there is a connection.</summary>
    event Action<bool>? CheckCompleted;

    void Refresh();
}
