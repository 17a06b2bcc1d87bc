namespace Pelmora.Playtest;

// What the monkey does with the pointer.
internal sealed partial class Monkey
{
    private const int AimsTried = 6;

    /// <summary>How strongly a control draws the monkey, if not by 1. It belongs where things are dragged about.</summary>
    private static readonly Dictionary<string, double> Appeal = new()
    {
        ["gallery-button"] = 3,
        ["edit-mode-button"] = 4,
        ["live-button"] = 4,
        ["custom-button"] = 3,
        ["save-button"] = 0.3,
        ["back-button"] = 0.2,
        ["iap-shop-button"] = 0.1,
        ["settings-button"] = 0.2,
    };

    private readonly Dictionary<string, int> presses = [];

    private Pointer Pointer => player.World.Pointer;

    private void Tap() => player.TapAt(AimAtControl("tap"));

    private void DoubleTap()
    {
        var point = OneIn(2) ? AimAtControl("double-tap") : AimAtItem("double-tap");
        player.TapAt(point);
        player.Wait(OneIn(2) ? 0 : random.NextSingle() * 0.4f);
        player.TapAt(point);
    }

    // Every aim is taken first, so the later taps go to where things were. They come in consecutive frames, or all in one.
    private void Drum()
    {
        var isOneFrame = OneIn(3);
        Vector2[] points = [.. Enumerable.Range(0, random.Next(2, 5)).Select(_ => AimAtControl(isOneFrame ? "slap" : "drum on"))];
        foreach (var point in points)
        {
            Pointer.Press(point);
            Pointer.Release(point);
            if (!isOneFrame)
                player.Step();
        }
        player.Step();
    }

    private void TapAnywhere() => player.TapAt(Anywhere("tap"));

    private void Swipe() => player.Swipe(OneIn(2) ? AimAtList("swipe from") : Anywhere("swipe from"), Anywhere("  to"));

    private void Wheel()
    {
        Pointer.Scroll(AimAtList("wheel over"), (random.NextSingle() - 0.65f) * (OneIn(4) ? 80 : 10));
        player.Step();
    }

    private void Carry()
    {
        Grab(AimAtItem("carry"));
        LetGo();
    }

    private void Hold()
    {
        Grab(OneIn(2) ? AimAtControl("hold") : AimAtItem("hold"));
        DoOneOf(DropConnection, Dawdle, Dawdle, Wheel, Wheel, JumpClock, Refocus);
        LetGo();
    }

    private void Grab(Vector2 point)
    {
        Pointer.Press(point);
        player.Step();
        Pointer.Move(point + Vector2.One);
        player.Step();
    }

    // Mostly where the held thing fits, or nothing would ever be built or arranged.
    private void LetGo()
    {
        var held = player.FindAll<KvTouchable>().FirstOrDefault(item => item.IsTouching);
        var point = (held, player.Ghosts().ToList()) switch
        {
            (not null, [_, ..] ghosts) when !OneIn(4) =>
                Pointer.Position + player.ToScreen(random.Pick(ghosts).Position) - player.ToScreen(held.Node.Position),
            (null, _) when OneIn(2) => Pointer.Position,
            _ => Anywhere("  to") + (OneIn(10) ? player.World.ScreenSize : Vector2.Zero),
        };
        Pointer.Move(point);
        player.Step();
        Pointer.Release(point);
        player.Step();
    }

    private Vector2 AimAtControl(string move)
    {
        var widgets = player.FindAll<Widget>().Where(widget => widget.CanInteract).ToList();
        widgets.ForEach(widget => coverage.See(widget, isPressed: false));
        return AimAt(move, widgets.Concat<Component>(Touchables()), Aim.At) ?? Anywhere(move);
    }

    private Vector2 AimAtItem(string move) => AimAt(move, Touchables(), Aim.At) ?? AimAtControl(move);

    private Vector2 AimAtList(string move) => AimAt(move, player.FindAll<ScrollView>(), Aim.AtList) ?? Anywhere(move);

    private IEnumerable<Component> Touchables() =>
        player.FindAll<IPointerHandler>().Where(handler => handler is not KvTouchable { CanBeTouched: false }).Cast<Component>();

    // A kind of thing is chosen before one of its kind, so that forty cells do not crowd out one button.
    private Vector2? AimAt(string move, IEnumerable<Component> targets, Func<Node, Vector2?> aim)
    {
        var view = player.World.MainCamera.View.Grow(1);
        var kinds = targets.Where(target => view.Contains(target.Node.Position.XY())).GroupBy(KindOf).ToList();
        var centres = Pointer.HitTest([.. kinds.Select(kind => player.ToScreen(kind.First().Node.Position))]);
        var topmost = kinds.Where((kind, i) => centres[i].Graphic?.Node.IsWithin(kind.First().Node) != false).ToList();
        for (var tries = 0; tries < AimsTried && kinds.Count > 0; tries++)
        {
            // Under a dialog most of a screen is covered, and a hunt for it would use up the tries.
            var kind = Pick(tries > 1 && topmost.Count > 0 ? topmost : kinds, kind => PullOf(kind.Key));
            var target = random.Pick(kind.ToList());
            if (aim(target.Node) is not { } point)
                continue;

            Note($"{move} {target.Node}");
            presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
            if (target is Widget widget)
                coverage.See(widget, isPressed: true);
            return point;
        }
        return null;

        static string KindOf(Component target) => target is Widget or ScrollView ? target.Node.Name : target.GetType().Name;
    }

    // It is also curious about what it has seldom pressed.
    private double PullOf(string kind) =>
        Appeal.GetValueOrDefault(kind, 1) * (1 + (10.0 / (1 + presses.GetValueOrDefault(kind))));

    private Vector2 Anywhere(string move)
    {
        var point = new Vector2(random.NextSingle(), random.NextSingle()) * player.World.ScreenSize;
        Note($"{move} {point:0}");
        return point;
    }
}
