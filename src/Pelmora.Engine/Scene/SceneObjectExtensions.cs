using System.Diagnostics.CodeAnalysis;

namespace Pelmora.Engine.Scene;

/// <summary>The words that templates are written in. Each returns what it was called on, so that calls chain and nest.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The one check for "still there": a destroyed object is not null.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneObject? target) => target is { IsDestroyed: false };

    public static T With<T>(this T parent, params ReadOnlySpan<ISceneObject> children) where T : ISceneObject
    {
        foreach (var child in children)
            parent.Node.AddChild(child);
        return parent;
    }

    /// <summary>Adds a component that nothing needs to hold on to.</summary>
    public static T Having<T>(this T target, Component component) where T : ISceneObject
    {
        target.Node.Add(component);
        return target;
    }

    /// <summary>Hands out the object from the middle of a nested declaration, for wiring.</summary>
    public static T As<T>(this T target, out T reference) where T : ISceneObject => reference = target;

    public static T Named<T>(this T target, string name) where T : ISceneObject
    {
        target.Node.Name = name;
        return target;
    }

    /// <summary>Sets the local position, or the anchored position of a rectangle.</summary>
    public static T At<T>(this T target, float x, float y, float z = 0) where T : ISceneObject
    {
        target.Node.LocalPosition = new Vector3(x, y, z);
        if (target.Node is RectNode rect)
            rect.AnchoredPosition = new Vector2(x, y);
        return target;
    }

    public static T Scaled<T>(this T target, float scale) where T : ISceneObject
    {
        target.Node.LocalScale = new Vector3(scale);
        return target;
    }

    /// <summary>Turns the object anticlockwise.</summary>
    public static T Rotated<T>(this T target, float degrees) where T : ISceneObject
    {
        target.Node.LocalRotation = Euler.Rotation(0, 0, degrees);
        return target;
    }

    public static T Inactive<T>(this T target) where T : ISceneObject
    {
        target.Node.SetActive(false);
        return target;
    }
}
