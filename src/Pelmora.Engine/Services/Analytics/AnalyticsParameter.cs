namespace Pelmora.Engine.Services;

/// <summary>A named value of an event. Only text, whole numbers and fractions can be sent.</summary>
public sealed record AnalyticsParameter
{
    public AnalyticsParameter(string name, string text) => (Name, Value) = (name, text);

    public AnalyticsParameter(string name, long integer) => (Name, Value) = (name, integer);

    public AnalyticsParameter(string name, double floating) => (Name, Value) = (name, floating);

    public string Name { get; }

    public object Value { get; }
}
