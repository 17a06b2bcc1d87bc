namespace Pelmora.Engine.Rendering;

/// <summary>Plays one of some named animations and switches between them on boolean parameters. Disabling it resets it.</summary>
public sealed class Animator : Component, IAnimated
{
    private readonly HashSet<string> trueParameters = [];
    private AnimationState? state;
    private float time;

    /// <summary>The first one plays when the animator is enabled.</summary>
    public required AnimationState[] States { get; init; }

    public AnimationTransition[] Transitions { get; init; } = [];

    public string CurrentState => (state ?? States[0]).Name;

    /// <summary>An animator with one endless animation, for things that bob, spin or twinkle.</summary>
    public static Animator Looping(float duration, Action<float> pose) =>
        new() { States = [new("loop", duration, pose, Loops: true)] };

    public void SetBool(string parameter, bool value) =>
        _ = value ? trueParameters.Add(parameter) : trueParameters.Remove(parameter);

    public void Play(string stateName)
    {
        state = Array.Find(States, candidate => candidate.Name == stateName)
            ?? throw new ArgumentException($"{this} has no state '{stateName}'.");
        time = 0;
    }

    void IAnimated.Animate(float seconds)
    {
        foreach (var transition in Transitions)
        {
            if (transition.From == CurrentState && trueParameters.Contains(transition.Parameter) == transition.When)
            {
                Play(transition.To);
                break;
            }
        }

        state ??= States[0];
        time = state.Loops ? (time + seconds) % state.Duration : Math.Min(time + seconds, state.Duration);
        state.Pose(time);
    }

    protected override void OnDisable()
    {
        (state, time) = (null, 0);
        trueParameters.Clear();
    }
}
