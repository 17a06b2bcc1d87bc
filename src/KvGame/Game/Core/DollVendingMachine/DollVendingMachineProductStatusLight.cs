/*
 * Remembers which slots are stocked and paints the lamps from that, while two animations, a chase
 * and a flash, can borrow the lamps. Starting one stops the other, and stopping either repaints
 * every lamp from stockedLights, so an animation never has to restore colours itself. Both run on
 * the same Flash loop, which goes on until it is stopped.
 */
namespace KvGame;

/// <summary>The lamp under each slot: green when stocked, red when empty, and orange as a roll runs over them.</summary>
public sealed class DollVendingMachineProductStatusLight : KvBaseObject
{
    public enum LightColorState
    {
        Off,
        Green,
        Red,
        Orange,
    }

    private static readonly Wait Pause = Wait.Seconds(0.1f);
    private static readonly Wait ChaseStep = Wait.Seconds(0.2f);
    private static readonly Wait BlinkStep = Wait.Seconds(0.25f);

    private readonly SortedSet<int> stockedLights = [];
    private Routine? rollAnimationRoutine;
    private Routine? focusAnimationRoutine;

    public required IReadOnlyList<ProductStatusLight> ProductStatusLights { get; init; }

    private IEnumerable<int> LightIds => Enumerable.Range(0, ProductStatusLights.Count);

    /// <summary>
    /// Every lamp starts red, not dark, because an empty slot counts as unavailable.
    /// </summary>
    public void PrepareLight() => SetAllLightStatus(false);

    public void SetLightStatus(int lightId, bool available)
    {
        // An id without a lamp is ignored, and so never gets into stockedLights, whose entries the
        // chase uses as lamp indexes.
        if (!ProductStatusLights.HasIndex(lightId))
            return;
        if (available)
            stockedLights.Add(lightId);
        else
            stockedLights.Remove(lightId);
        UpdateLightColorState(lightId);
    }

    public void SetAllLightStatus(bool available)
    {
        foreach (var lightId in LightIds)
            SetLightStatus(lightId, available);
    }

    public void SetLightColorState(int lightId, LightColorState state) => ProductStatusLights.At(lightId)?.Show(state);

    public void SetAllLightColorState(LightColorState state)
    {
        foreach (var light in ProductStatusLights)
            light.Show(state);
    }

    public void UpdateLightColorState(int lightId) =>
        SetLightColorState(lightId, stockedLights.Contains(lightId) ? LightColorState.Green : LightColorState.Red);

    public void UpdateAllLightColorState()
    {
        foreach (var lightId in LightIds)
            UpdateLightColorState(lightId);
    }

    public void PlayRollAnimation()
    {
        // Stopped before the chase starts, because stopping repaints all the lamps and would spoil
        // its first frame.
        StopFocusAnimation();
        rollAnimationRoutine ??= StartRoutine(Chase());
    }

    public void PlayFocusAnimation(int lightId)
    {
        StopRollAnimation();
        // A flash that is already running is kept, even if the call names another lamp;
        // StopFocusAnimation has to come first to change it.
        focusAnimationRoutine ??= StartRoutine(Flash([lightId], BlinkStep, BlinkStep));
    }

    public void StopRollAnimation() => Stop(ref rollAnimationRoutine);
    public void StopFocusAnimation() => Stop(ref focusAnimationRoutine);

    protected override void OnInit() => PrepareLight();

    /// <summary>
    /// Takes the field by reference to clear it, which lets the next play start afresh. With
    /// nothing running the lamps are left untouched.
    /// </summary>
    private void Stop(ref Routine? animation)
    {
        if (animation is null)
            return;
        animation.Stop();
        animation = null;
        UpdateAllLightColorState();
    }

    // There and back, without lingering at either end.
    private IEnumerator Chase() =>
        Flash([.. stockedLights, .. stockedLights.Reverse().Skip(1).SkipLast(1)], ChaseStep, dark: null);

    /// <summary>
    /// With lamps 0 to 3 stocked, the chase passes 0, 1, 2, 3, 2, 1 and wraps to 0. The round is
    /// fixed when the chase starts, so later stock changes do not alter it.
    /// </summary>
    private IEnumerator Flash(int[] round, Wait lit, Wait? dark)
    {
        SetAllLightColorState(LightColorState.Off);
        yield return Pause;
        // The index wraps, so the loop has no end of its own. An empty round fails the test at
        // once, before the remainder by zero could be taken.
        for (var i = 0; i < round.Length; i = (i + 1) % round.Length)
        {
            SetLightColorState(round[i], LightColorState.Orange);
            yield return lit;
            SetLightColorState(round[i], LightColorState.Off);
            // Without a dark wait the next lamp lights as this one goes out, so the chase shows no
            // gap.
            if (dark is not null)
                yield return dark;
        }
    }

    /// <summary>One lamp, as an object for each of its colours.</summary>
    public sealed record ProductStatusLight(Node LightGreen, Node LightRed, Node LightOrange)
    {
        public void Show(LightColorState state)
        {
            // Off matches none of the three colours, so it turns them all off.
            LightGreen.SetActive(state == LightColorState.Green);
            LightRed.SetActive(state == LightColorState.Red);
            LightOrange.SetActive(state == LightColorState.Orange);
        }
    }
}
