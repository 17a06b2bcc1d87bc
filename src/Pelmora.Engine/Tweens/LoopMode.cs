namespace Pelmora.Engine.Tweens;

/// <summary>How a tween starts its next round.</summary>
public enum LoopMode
{
    Restart,
    Yoyo,
}
