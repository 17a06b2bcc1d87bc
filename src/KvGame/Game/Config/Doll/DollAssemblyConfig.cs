namespace KvGame;

/// <summary>The steps of a doll's assembly, in playing order.</summary>
public sealed class DollAssemblyConfig
{
    public IReadOnlyList<DollAssemblyStepConfig> Steps { get; init; } = [];
}
