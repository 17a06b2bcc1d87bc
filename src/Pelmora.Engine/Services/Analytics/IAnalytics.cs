namespace Pelmora.Engine.Services;

/// <summary>Records what happens in the game.</summary>
public interface IAnalytics
{
    /// <summary>The user property that says whether the player is a child, "true" or "false".</summary>
    const string ChildDirected = "is_child_directed";

    /// <summary>The user property that says whether what is recorded may be used to choose adverts.</summary>
    const string AllowsPersonalAdverts = "allows_personal_adverts";

    bool IsCollecting { get; set; }

    /// <summary>Calls back with what is missing, or with null when the service can run.</summary>
    void CheckDependencies(Action<string?> done);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
