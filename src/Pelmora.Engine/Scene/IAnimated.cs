namespace Pelmora.Engine.Scene;

/// <summary>A component that moves on every frame, after the game's own code and the tweens have had their turn.</summary>
public interface IAnimated
{
    void Animate(float seconds);
}
