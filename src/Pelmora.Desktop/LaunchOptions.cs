using SkiaSharp;

namespace Pelmora.Desktop;

/// <summary>What was asked for on the command line.</summary>
/// <param name="Size">It also fixes the picture's shape. Without one, a phone's shape is fitted to the display.</param>
internal sealed record LaunchOptions(string DataFolder, SKSizeI? Size, bool IsOffline);
