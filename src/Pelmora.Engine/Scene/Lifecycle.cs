/*
 * Holds the components, layouts and doomed objects that wait for their phase of the frame.
 * Component.Sync reports through SetLive when a component goes live or ceases to be, while layouts
 * and destruction are queued on request. Queues are drained until empty, so what a callback adds
 * is handled in the same pass; updates and animation instead walk a copy of their list.
 */
namespace Pelmora.Engine.Scene;

/// <summary>The components that are owed a callback in some phase of the frame.</summary>
internal sealed class Lifecycle(World world)
{
    private readonly Queue<Component> starting = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> animating = [];
    private readonly Queue<LayoutGroup> staleLayouts = [];
    private readonly Queue<ISceneObject> doomed = [];
    private readonly List<Component> snapshot = [];

    public void SetLive(Component component, bool isLive, bool needsStart)
    {
        // A component disabled and enabled again before its start is queued twice; StartOnce
        // ignores the second turn, and any turn while it is not live.
        if (isLive && needsStart)
            starting.Enqueue(component);
        if (component is IUpdatable)
            SetMember(updating, component, isLive);
        if (component is IAnimated)
            SetMember(animating, component, isLive);
    }

    public void LayoutLater(LayoutGroup group) => staleLayouts.Enqueue(group);

    public void DestroyLater(ISceneObject target) => doomed.Enqueue(target);

    public void Start()
    {
        while (starting.TryDequeue(out var component))
            world.Guard(component, static target => target.StartOnce());
    }

    public void Update() => Call(updating, static target => ((IUpdatable)target).Update());

    public void Animate() => Call(animating, static target => ((IAnimated)target).Animate(target.World.Time.Delta));

    public void Layout()
    {
        while (staleLayouts.TryDequeue(out var group))
            world.Guard(group, static target => target.Settle());
    }

    public void DestroyPending()
    {
        while (doomed.TryDequeue(out var target))
        {
            (target as Component)?.DestroyNow();
            (target as Node)?.DestroyNow();
        }
    }

    private static void SetMember(List<Component> members, Component component, bool isMember)
    {
        if (isMember)
            members.Add(component);
        else
            members.Remove(component);
    }

    private void Call(List<Component> members, Action<Component> callback)
    {
        // Callbacks may enable or disable components, which changes members during the walk. One
        // added now waits for the next pass, and one disabled meanwhile is skipped by the check
        // below. Updates and animation share this buffer, so their passes must not nest.
        snapshot.AddRange(members);
        foreach (var component in snapshot)
        {
            if (component.IsActiveAndEnabled)
                world.Guard(component, callback);
        }
        snapshot.Clear();
    }
}
