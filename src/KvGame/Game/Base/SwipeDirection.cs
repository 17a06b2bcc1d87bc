namespace KvGame;

/// <summary>The way that a swipe mostly went.</summary>
public enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
}
