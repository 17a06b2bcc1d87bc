namespace Pelmora.Content.Look;

public static partial class Kit
{
    private const float TabHeight = 76;

    /// <summary>A row of tabs, as long as its buttons need. The pages are declared wherever they belong.</summary>
    public static TabGroup TabRow(params (TabButton Button, ISceneObject Page)[] tabs) =>
        Area("tabs", 0, TabHeight).Having(new StackLayout { IsRow = true, Spacing = 12 })
            .With([.. tabs.Select(tab => tab.Button)])
            .Add(new TabGroup { Tabs = [.. tabs.Select(tab => new Tab(tab.Button, tab.Page.Node))] });

    /// <summary>A tab's button: in colour and raised while its page is shown, pale and flat while it is not.</summary>
    public static TabButton PageTab(string name, string caption, string icon, Tone? tone = null, float width = 212)
    {
        var textWidth = width - 88;
        var active = Panel(tone: tone ?? Palette.Pink, radius: 30).Stretched()
            .With(Shine().At(Anchor.TopRight, -24, -16).Rotated(-30))
            .With(Face(Lettering(caption, 28, textWidth)));
        var idle = Box(Palette.Cream.Main, radius: 30).Stretched(top: 8, bottom: -8)
            .With(Face(Text(caption, 28, textWidth, Palette.FadedInk)));
        var button = Area(name, width, TabHeight).Add(new Button()).Squeezing([idle, active]);
        return button.Node.Add(new TabButton
        {
            Button = button,
            ActiveObject = active,
            IdleObject = idle.Node,
            ClickSound = Sounds.Effect("tab"),
        });

        ISceneObject[] Face(Label label) => [Icon(icon, 46).At(Anchor.Left, 38), label.At(26, 0)];
    }
}
