namespace KvGame;

/// <summary>One step of a tracker: its own picture, over one that says how far the step is.</summary>
public sealed class StepProgressIcon : KvUIElement
{
    public required Image ProgressIcon { get; init; }

    public required Image StepIcon { get; init; }

    public void SetProgressIcon(Sprite? sprite) => ProgressIcon.Sprite = sprite;

    public void SetStepIcon(Sprite? sprite) => StepIcon.Sprite = sprite;
}
