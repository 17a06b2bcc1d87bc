namespace Pelmora.Engine.Services;

/// <summary>The kinds of machine that the game tells apart.</summary>
public enum DevicePlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
    Editor,
}
