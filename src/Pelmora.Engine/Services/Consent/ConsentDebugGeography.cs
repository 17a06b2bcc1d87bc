namespace Pelmora.Engine.Services;

/// <summary>The region that the consent service is told to assume, for testing.</summary>
public enum ConsentDebugGeography
{
    Disabled,
    Regulated,
    Unregulated,
}
