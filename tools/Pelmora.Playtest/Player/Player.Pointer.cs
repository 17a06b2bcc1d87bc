namespace Pelmora.Playtest;

// Objects are named by their node's name, or by "outer/inner" where a name is shown more than once.
public sealed partial class Player
{
    private const int DragFrames = 6;

    /// <summary>The active nodes that go by a name.</summary>
    public IEnumerable<Node> FindAll(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[World.Root],
        (scopes, name) => scopes.SelectMany(scope => scope.Walk()).Where(node => node.Name == name));

    public Node Find(string path) => FindAll(path).FirstOrDefault() ?? throw Failure($"nothing called '{path}' is shown");

    /// <summary>The active components of a type, anywhere in the scene.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => World.Root.GetInChildren<T>();

    public bool IsShown(string path) => FindAll(path).Any();

    /// <summary>Whether some label on screen says exactly this.</summary>
    public bool Reads(string text) => FindAll<Label>().Any(label => label.Text == text);

    public bool CanTap(string path) => FindAll(path).Any(CanTap);

    public bool CanTap(ISceneObject target) => Aim.At(target.Node) is not null;

    public void Tap(string path) => TapAt(AimAt(path));

    public void Tap(ISceneObject target) => TapAt(AimAt(target));

    public void TapWhenReady(string path)
    {
        WaitUntil($"'{path}' can be tapped", () => CanTap(path));
        Tap(path);
    }

    public bool TapIfShown(string path)
    {
        var isShown = CanTap(path);
        if (isShown)
            Tap(path);
        return isShown;
    }

    public void DoubleTap(ISceneObject target)
    {
        var point = AimAt(target);
        TapAt(point);
        TapAt(point);
    }

    public void TapAt(Vector2 screenPoint)
    {
        World.Pointer.Press(screenPoint);
        Step();
        World.Pointer.Release(screenPoint);
        Step();
    }

    /// <summary>Drags an object until its position is on a point of the world, which is asked for again on the way.</summary>
    public void Drag(ISceneObject target, Func<Vector3> destination)
    {
        var point = AimAt(target);
        World.Pointer.Press(point);
        Step();
        for (var left = DragFrames; left > 0; left--)
        {
            point += (ToScreen(destination()) - ToScreen(target.Node.Position)) / left;
            World.Pointer.Move(point);
            Step();
        }
        World.Pointer.Release(point);
        Step();
    }

    public void Drag(ISceneObject target, Vector3 destination) => Drag(target, () => destination);

    /// <summary>Presses at one screen point, moves to another and lets go.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        World.Pointer.Press(from);
        Step();

        // A drag takes hold wherever the first move ends, so that one is as small as a finger's.
        World.Pointer.Move(Vector2.Lerp(from, to, 0.005f));
        Step();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            World.Pointer.Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }
        World.Pointer.Release(to);
        Step();
    }

    /// <summary>Turns the wheel over a list, towards its end for positive notches, and lets it come to rest.</summary>
    public void Scroll(ISceneObject list, float notches)
    {
        World.Pointer.Scroll(Aim.AtList(list.Node) ?? throw Failure($"the list {list} is hidden, covered or locked"), -notches);
        Wait(1.2f);
    }

    public void Scroll(string path, float notches) => Scroll(Find(path), notches);

    /// <summary>Scrolls the list that an object lies in until the object is near its middle, or the list ends.</summary>
    public void ScrollTo(ISceneObject target)
    {
        var list = target.Node.GetInParents<ScrollView>() ?? throw Failure($"{target} lies in no list");
        var offset = list.Node.ToLocal(target.Node.Position).XY() - list.Viewport.Rect.Center;
        Scroll(list, (list.IsHorizontal ? offset.X : -offset.Y) / ScrollView.WheelStep);
    }

    public Vector2 ToScreen(Vector3 worldPoint) => World.MainCamera.WorldToScreen(worldPoint).XY();

    private Vector2 AimAt(string path) =>
        FindAll(path).Select(Aim.At).FirstOrDefault(point => point is not null)
        ?? throw Failure($"'{path}' is hidden, covered or locked");

    public Vector2 AimAt(ISceneObject target) => Aim.At(target.Node) ?? throw Failure($"{target} is hidden, covered or locked");
}
