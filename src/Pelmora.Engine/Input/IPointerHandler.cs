namespace Pelmora.Engine.Input;

/// <summary>A component that is told of presses on the colliders of its node and of the nodes below it.</summary>
public interface IPointerHandler
{
    void OnPointerDown();

    /// <summary>Called every frame while the press is held.</summary>
    void OnPointerDrag();

    /// <summary>Called wherever the press ends.</summary>
    void OnPointerUp();
}
