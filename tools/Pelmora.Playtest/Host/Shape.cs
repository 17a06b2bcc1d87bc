namespace Pelmora.Playtest;

/// <summary>The two shapes of picture that the game is laid out for.</summary>
public enum Shape
{
    Phone,
    Tablet,
}
