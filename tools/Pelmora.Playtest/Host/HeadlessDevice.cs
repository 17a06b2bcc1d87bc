using Pelmora.Desktop.Services;

namespace Pelmora.Playtest;

/// <summary>A device that opens nothing and keeps its albums inside the run's own folder.</summary>
public sealed class HeadlessDevice(string dataFolder) : IDevice
{
    public DevicePlatform Platform { get; set; } = DevicePlatform.Linux;

    public string AppVersion => "1.0.0";

    /// <summary>The links that the game asked to open, also those that could not be.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Cleared, it is a computer on which nothing can open a link.</summary>
    public bool OpensLinks { get; set; } = true;

    public List<HapticStrength> Vibrations { get; } = [];

    /// <summary>A file put in its place makes every album unwritable.</summary>
    public string PicturesFolder => Path.Combine(dataFolder, "Pictures");

    /// <summary>Set, a link that cannot be opened is refused only once its opener has started, on the next frame.</summary>
    public bool StartsOpener { get; set; }

    public bool OpenLink(string url, Action? failed = null)
    {
        OpenedLinks.Add(url);
        if (OpensLinks || !StartsOpener)
            return OpensLinks;

        SynchronizationContext.Current!.Post(_ => failed?.Invoke(), null);
        return true;
    }

    public void Vibrate(HapticStrength strength) => Vibrations.Add(strength);

    public void SaveToAlbum(string album, string picturePath) => Album.Add(Path.Combine(PicturesFolder, album), picturePath);
}
