/// <summary>Keeps its object only on the chosen platforms. A desktop counts as the editor.</summary>
public sealed class PlatformActivateController : Component
{
    public bool ActivateOnEditor { get; init; } = true;

    public bool ActivateOnAndroid { get; init; }

    public bool ActivateOniOS { get; init; }

    protected override void OnCreate() => Node.SetActive(World.Services.Get<IDevice>().Platform switch
    {
        DevicePlatform.Android => ActivateOnAndroid,
        DevicePlatform.IOS => ActivateOniOS,
        _ => ActivateOnEditor,
    });
}
