namespace KvGame;

/// <summary>The strength of a haptic pulse.</summary>
public enum VibrateType
{
    Light,
    Medium,
    Heavy,
}
