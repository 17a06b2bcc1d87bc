namespace Pelmora.Engine.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    DevicePlatform Platform { get; }

    string AppVersion { get; }

    /// <summary>
    /// False when nothing on the machine could open the address. An opener that starts, and only then finds that it
    /// cannot, calls <paramref name="failed"/> instead, on the game's frames.
    /// </summary>
    bool OpenLink(string url, Action? failed = null);

    void Vibrate(HapticStrength strength);

    /// <summary>Copies a picture into an album of the player's own pictures.</summary>
    /// <exception cref="IOException">The album cannot be written.</exception>
    void SaveToAlbum(string album, string picturePath);
}
