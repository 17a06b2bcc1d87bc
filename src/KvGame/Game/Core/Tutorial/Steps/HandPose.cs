namespace KvGame;

/// <summary>Where the fingertip lies from the middle of its target, and which way the hand turns if it has the room.</summary>
public readonly record struct HandPose(float X = 0, float Y = 0, bool IsMirrored = false, bool IsUpsideDown = false);
