namespace Pelmora.Engine.Services;

/// <summary>Shows adverts: a banner along the bottom of the screen, and those that cover it.</summary>
public interface IAdverts
{
    void Start(bool isForChildren, Action started);

    void ShowBanner();

    void HideBanner();

    bool IsAvailable(AdvertKind kind);

    /// <summary>Calls back when the advert has closed, with whether it was watched to its end.</summary>
    void Show(AdvertKind kind, Action<bool> closed);
}
