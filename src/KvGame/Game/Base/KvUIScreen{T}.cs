namespace KvGame;

/// <summary>A UI screen that shows the mode of a controller.</summary>
public abstract class KvUIScreen<TController> : KvUIScreen where TController : KvScreenController
{
    protected TController? TargetController { get; private set; }

    /// <summary>The first controller given stays.</summary>
    public void SetTargetController(TController controller) => TargetController ??= controller;
}
