using static KvGame.HomeScreenController;

namespace KvGame;

/// <summary>The title screen's canvas: one group of panels for each mode.</summary>
public sealed class HomeUIScreen : KvUIScreen<HomeScreenController>
{
    public event Action? OnPlayButtonClicked;

    public required KvUIElement NormalModeUI { get; init; }
    public required KvUIElement LoadingModeUI { get; init; }
    public required KvUIElement AgeVerifyModeUI { get; init; }
    public required Button PlayButton { get; init; }
    public required AgeVerifyPanel AgeVerifyPanel { get; init; }

    public void UpdateScreenMode()
    {
        var mode = TargetController?.CurrentMode;
        NormalModeUI.SetVisible(mode == ScreenMode.Normal);
        LoadingModeUI.SetVisible(mode == ScreenMode.Loading);
        AgeVerifyModeUI.SetVisible(mode == ScreenMode.AgeVerify);
    }

    protected override void OnInit()
    {
        base.OnInit();
        AgeVerifyPanel.Init();
        AgeVerifyPanel.Hide();

        // The way to play shows only once the questions have been answered, whatever stops them being asked.
        NormalModeUI.SetVisible(false);
    }

    protected override void OnShow() => Listen(PlayButton, () => OnPlayButtonClicked?.Invoke());
}
