namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>A note in its place in a score: who plays it, at which second, and how loud on the left and the right.</summary>
public readonly record struct Stroke(Instrument Instrument, Note Note, double Start, Vector2 Gain);
