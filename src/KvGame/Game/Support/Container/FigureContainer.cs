namespace KvGame;

/// <summary>A cell in which an owned doll or toy stands, shrunk to fit, with its name, stars and favourite switch.</summary>
public abstract class FigureContainer<TSelf, TFigure>(string itemName) : OwnedItemContainer<TFigure>(itemName)
    where TSelf : FigureContainer<TSelf, TFigure>
    where TFigure : KvTouchable, IMaskable, ISizeable
{
    private const int ShrinkSteps = 20;
    private const float SmallestScale = 0.01f;

    /// <summary>Raised when the player changes the switch, and not by <see cref="SetFavorite"/>.</summary>
    public event Action<TSelf, bool>? OnFavoriteTogglelicked;

    public required Toggle FavoriteToggle { get; init; }

    public required Label CharacterNameText { get; init; }

    public required Node ShadowImage { get; init; }

    public required Node LoadingImage { get; init; }

    public required Node StatusUsedIcon { get; init; }

    public required Node StatusUnusedIcon { get; init; }

    /// <summary>From the first star to the fifth.</summary>
    public required IReadOnlyList<Node> StarIcons { get; init; }

    /// <summary>The room for the figure, in the cell's own units.</summary>
    public Vector2 MaxFigureSize { get; init; } = new(1.75f);

    /// <summary>Where the middle of the figure goes.</summary>
    public Vector2 FigureOffset { get; init; }

    public bool IsFavorite { get; private set; }

    public bool IsUsed { get; private set; }

    protected abstract float DefaultScale { get; }

    /// <summary>The button that does what the cell is for, such as selling.</summary>
    protected abstract Button ActionButton { get; }

    protected override IEnumerable<Widget> ItemControls => [ActionButton, FavoriteToggle];

    public void SetCharacterName(string name) => CharacterNameText.Text = name;

    public void SetFavorite(bool isFavorite)
    {
        IsFavorite = isFavorite;
        FavoriteToggle.SetWithoutNotify(isFavorite);
    }

    public void SetUsedStatus(bool isUsed)
    {
        IsUsed = isUsed;
        StatusUsedIcon.SetActive(isUsed);
        StatusUnusedIcon.SetActive(!isUsed);
    }

    public void SetStarRating(int score)
    {
        for (var i = 0; i < StarIcons.Count; i++)
            StarIcons[i].SetActive(i < score);
    }

    protected override void OnInit()
    {
        LoadingImage.SetActive(false);
        FavoriteToggle.Changed += isOn => OnFavoriteTogglelicked?.Invoke((TSelf)this, isOn);
    }

    protected override void OnLoadingChanged() => LoadingImage.SetActive(IsLoading);

    protected override void Place(TFigure figure)
    {
        figure.Mask();
        figure.allowTouch = figure.allowDrag = false;
        Adopt(figure, DefaultScale);

        var worldScale = figure.Node.WorldScale.XY();
        var size = figure.GetSize(true) / worldScale;
        var middle = figure.GetBoundsOffset(true).Y / worldScale.Y;
        var scale = FittingScale(size);
        Adopt(figure, scale, FigureOffset - new Vector2(0, middle * scale));
        ShadowImage.Position = FindFeet(figure, size.Y * scale);
    }

    /// <summary>The world point that the figure stands on, given how tall it is in the cell.</summary>
    protected abstract Vector3 FindFeet(TFigure figure, float height);

    // Shrinking in steps keeps figures of much the same size at exactly the same scale.
    private float FittingScale(Vector2 size)
    {
        for (var steps = ShrinkSteps; steps > 0; steps--)
        {
            var scale = DefaultScale * steps / ShrinkSteps;
            if (size.X * scale <= MaxFigureSize.X && size.Y * scale <= MaxFigureSize.Y)
                return scale;
        }
        return SmallestScale;
    }
}
