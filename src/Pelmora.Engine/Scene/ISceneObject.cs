namespace Pelmora.Engine.Scene;

/// <summary>A node or one of its components: anything that has a place in the scene.</summary>
public interface ISceneObject
{
    Node Node { get; }

    bool IsDestroyed { get; }
}
