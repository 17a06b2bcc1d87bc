/*
 * Builds one icon per step, spread evenly over Width and centred on zero, then restyles them all
 * whenever the progress changes. SetupSteps replaces the earlier row, so SetProgress has to be
 * called again after it.
 */
namespace KvGame;

/// <summary>A row of steps on a line, marked as completed, current or still to come.</summary>
public sealed class StepProgressTracker : KvUIElement
{
    private readonly List<StepProgressIcon> steps = [];

    public required RectNode Line { get; init; }

    public required Node StepsParent { get; init; }

    public required Func<StepProgressIcon> StepIconTemplate { get; init; }

    public required Sprite CurrentProgressIcon { get; init; }

    public required Sprite CompletedProgressIcon { get; init; }

    public required Sprite DefaultProgressIcon { get; init; }

    public float Width { get; init; } = 350;

    public float CurrentScale { get; init; } = 1;

    public float CompletedScale { get; init; } = 0.75f;

    public float DefaultScale { get; init; } = 0.75f;

    public void SetupSteps(IReadOnlyList<Sprite?> stepIcons)
    {
        ResetSteps();
        foreach (var (index, sprite) in stepIcons.Index())
        {
            // Three steps at width 350 get shares 0, 0.5 and 1, hence x of -175, 0 and 175. A
            // single step sits in the middle, which also avoids dividing by zero.
            var share = stepIcons.Count > 1 ? (float)index / (stepIcons.Count - 1) : 0.5f;
            steps.Add(StepsParent.AddChild(StepIconTemplate()).At(Width * (share - 0.5f), 0));
            steps[^1].SetStepIcon(sprite);
        }
        // Every index is above -1, so all the steps start as still to come.
        SetProgress(-1);
    }

    public void ResetSteps()
    {
        steps.ForEach(icon => icon.Remove());
        steps.Clear();
    }

    /// <summary>
    /// Step 1 of three gives completed, current, to come; a step equal to the count or higher marks
    /// all as completed.
    /// </summary>
    public void SetProgress(int step)
    {
        foreach (var (index, icon) in steps.Index())
        {
            var (sprite, scale) = index == step ? (CurrentProgressIcon, CurrentScale)
                : index < step ? (CompletedProgressIcon, CompletedScale)
                : (DefaultProgressIcon, DefaultScale);
            icon.Scaled(scale).SetProgressIcon(sprite);
        }
    }

    protected override void OnInit() => Line.At(0, 0).Size = Line.Size with { X = Width };
}
