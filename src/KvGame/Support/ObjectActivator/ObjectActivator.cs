/// <summary>Keeps some objects active exactly while it is enabled itself.</summary>
public sealed class ObjectActivator : Component
{
    public IReadOnlyList<Node> ObjectsToControl { get; init; } = [];

    /// <summary>
    /// Covers a component that starts out disabled: with no enable or disable to follow, its
    /// objects would otherwise keep the state they were built with.
    /// </summary>
    protected override void OnCreate() => SetObjectsActive(false);

    protected override void OnEnable() => SetObjectsActive(true);

    protected override void OnDisable() => SetObjectsActive(false);

    private void SetObjectsActive(bool isActive)
    {
        foreach (var target in ObjectsToControl)
            target.SetActive(isActive);
    }
}
