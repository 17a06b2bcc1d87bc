/*
 * Lets the player step through birth years and reports the one confirmed. Initialisation fixes the
 * current year, builds the list of years with one blank entry, makes a label for each and selects
 * the blank. The buttons then go through Select, which moves the index and redraws the row. Two
 * lists run in parallel: the label at an index shows the year at that same index.
 */
namespace KvGame;

/// <summary>The birth-year picker. It starts on a blank entry, so that no year is confirmed by accident.</summary>
public sealed class AgeVerifyPanel : KvUIElement
{
    private const int Placeholder = 0;

    private readonly List<int> availableYears = [];
    private readonly List<Label> yearTexts = [];
    private int selectedIndex;
    private int currentYear;

    /// <summary>Raised with the age and the birth year.</summary>
    public event Action<int, int>? OnAgeConfirmed;

    public required Button PreviousButton { get; init; }
    public required Button NextButton { get; init; }
    public required Button ConfirmButton { get; init; }
    public required Button PrivacyButton { get; init; }
    public required Button TermsButton { get; init; }
    public required RectNode YearTextTransformParent { get; init; }
    public required Func<Label> YearTextTemplate { get; init; }

    public int DefaultAge { get; init; } = 18;
    public int MaxAge { get; init; } = 100;
    public int MinAge { get; init; } = 3;
    public float YearTextMoveDuration { get; init; } = 0.25f;
    public int YearTextSpacing { get; init; } = 150;
    public int SelectedYearTextFontSize { get; init; } = 50;
    public int UnslelectedYearTextFontSize { get; init; } = 24;

    public void PreviousYear(bool playAnimate) => Select(selectedIndex - 1, playAnimate);

    public void NextYear(bool playAnimate) => Select(selectedIndex + 1, playAnimate);

    /// <summary>
    /// Does nothing on the blank entry. The age is a difference of calendar years, so it is the age
    /// reached in the course of the current year.
    /// </summary>
    public void AgeConfirmed()
    {
        if (availableYears[selectedIndex] is not Placeholder and var year)
            OnAgeConfirmed?.Invoke(currentYear - year, year);
    }

    public void SetSelectedDefaultYear() => Select(availableYears.IndexOf(Placeholder), playAnimate: false);

    public void UpdateYearDisplay(bool playAnimate)
    {
        for (var i = 0; i < yearTexts.Count; i++)
            PlaceYearText(i, playAnimate);
        ConfirmButton.IsInteractable = availableYears[selectedIndex] != Placeholder;
        PreviousButton.IsInteractable = selectedIndex > 0;
        NextButton.IsInteractable = selectedIndex < availableYears.Count - 1;
    }

    protected override void OnInit()
    {
        // Has to come first: both the range of years and the reported age are counted from it.
        currentYear = Game.Now.Year;
        GenerateYearList();
        SetupYearTextObjects();
        SetSelectedDefaultYear();
        AddEventHandlers();
    }

    private void GenerateYearList()
    {
        // With the default ages and a current year of 2025, this gives 98 years, from 1925 (age
        // 100) to 2022 (age 3).
        availableYears.AddRange(Enumerable.Range(currentYear - MaxAge, MaxAge - MinAge + 1));
        // In that example the blank goes in at index 82, between 2006 and 2007, so one step
        // forward lands on age 18 and one step back on age 19. DefaultAge must lie between MinAge
        // and MaxAge.
        availableYears.Insert(MaxAge - DefaultAge, Placeholder);
    }

    private void SetupYearTextObjects()
    {
        foreach (var year in availableYears)
        {
            var label = YearTextTransformParent.AddChild(YearTextTemplate());
            label.Text = year == Placeholder ? "----" : $"{year}";
            yearTexts.Add(label);
        }
    }

    // The buttons are destroyed with the panel, so nothing has to stop listening.
    private void AddEventHandlers()
    {
        PreviousButton.Clicked += () => PreviousYear(playAnimate: true);
        NextButton.Clicked += () => NextYear(playAnimate: true);
        ConfirmButton.Clicked += AgeConfirmed;
        PrivacyButton.Clicked += () => OutsideLink.Open(World, Game.Config.App.Url.PrivacyUrl);
        TermsButton.Clicked += () => OutsideLink.Open(World, Game.Config.App.Url.TermsUrl);
    }

    private void Select(int index, bool playAnimate)
    {
        // A step past either end is ignored, and the selection stays where it was.
        if (!availableYears.HasIndex(index))
            return;
        selectedIndex = index;
        UpdateYearDisplay(playAnimate);
    }

    private void PlaceYearText(int index, bool playAnimate)
    {
        var label = yearTexts[index];
        // Labels more than two places away share the outermost spot. With a spacing of 150, a
        // label five places to the right stands at 300, not 750, and does not move until it comes
        // within two places.
        var position = new Vector2(Math.Clamp(index - selectedIndex, -2, 2) * YearTextSpacing, 0);
        var fontSize = index == selectedIndex ? SelectedYearTextFontSize : UnslelectedYearTextFontSize;
        var tweenId = $"year-text_{index}";

        // Both tweens below carry this id, so one call ends them both. Without it, a quick second
        // click would leave old and new tweens pulling at the same label.
        Tween.Kill(tweenId);
        label.IsBold = index == selectedIndex;
        if (playAnimate)
        {
            label.Rect.TweenAnchoredPosition(position, YearTextMoveDuration).WithId(tweenId);
            Tween.Value(label, () => label.FontSize, size => label.FontSize = size, fontSize, YearTextMoveDuration)
                .WithId(tweenId);
        }
        else
        {
            (label.Rect.AnchoredPosition, label.FontSize) = (position, fontSize);
        }
    }
}
