namespace Pelmora.Engine.Scene;

/// <summary>A component that is called every frame while it is active and enabled.</summary>
public interface IUpdatable
{
    void Update();
}
