namespace Pelmora.Engine.Rendering;

/// <summary>Leaves one state for another as soon as a parameter has a value.</summary>
public sealed record AnimationTransition(string From, string To, string Parameter, bool When);
