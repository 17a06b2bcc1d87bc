namespace Pelmora.Desktop.Services;

/// <summary>A service's own canvas above the whole game. It owes nothing to the game's screens or its configuration.</summary>
internal sealed class Sheet
{
    private const float MatchHeight = 0.9f;

    private static readonly Vector2 Phone = new(720, 1280);

    private readonly RectNode root;

    private Sheet(RectNode root) => this.root = root;

    public static Sheet Open(string name, SheetOrder order, params ReadOnlySpan<ISceneObject> content)
    {
        var root = Area(name).Having(new Canvas { SortingLayer = SortingLayers.Service, SortingOrder = (int)order });
        CanvasScaler.Fit(root, Phone, MatchHeight);
        return new Sheet(World.Current.Root.AddChild(root.With(content)));
    }

    /// <summary>Makes a button close the sheet, and then give the player's answer.</summary>
    public Sheet ClosedBy(Button button, Action? answer = null)
    {
        button.Clicked += Close + answer;
        return this;
    }

    public void Close()
    {
        root.SetActive(false);
        root.Destroy();
    }
}
