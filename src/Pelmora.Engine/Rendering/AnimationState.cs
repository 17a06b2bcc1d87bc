namespace Pelmora.Engine.Rendering;

/// <summary>A function that poses things for a time in seconds. Unless it loops, it holds its last pose.</summary>
public sealed record AnimationState(string Name, float Duration, Action<float> Pose, bool Loops = false);
