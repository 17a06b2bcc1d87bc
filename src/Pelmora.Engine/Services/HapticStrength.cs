namespace Pelmora.Engine.Services;

/// <summary>How hard a device buzzes.</summary>
public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}
