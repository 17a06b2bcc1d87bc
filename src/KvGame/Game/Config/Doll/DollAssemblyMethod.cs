namespace KvGame;

/// <summary>Whether a step needs all of its required joints connected, or only a minimum of them.</summary>
public enum DollAssemblyMethod
{
    Force,
    Option,
}
