namespace Pelmora.Engine.Rendering;

/// <summary>Whether the global light reaches something.</summary>
public enum Material
{
    Lit,
    Unlit,
}
