namespace Pelmora.Engine.Services;

/// <summary>Hands owned products over again on request, where a store does not do so by itself.</summary>
public interface IPurchaseRestorer
{
    /// <summary>Calls back after the last delivery, with whether it worked and the error if not.</summary>
    void Restore(Action<bool, string?> done);
}
