/*
 * Holds a table of listeners per game event, and the settings that screens change on the shared
 * camera, light and device. Once initialised it also opens or closes the offline screen on each
 * connectivity result, asks for a new check when focus returns, and saves on quitting. A purchase
 * notice sent through the same table hides the banner once ads are removed.
 */
namespace KvGame;

/// <summary>What screens share: events, cameras, light and haptics. It reacts to focus, quit and going offline.</summary>
public sealed class GameManager : KvManager<GameManager>
{
    private readonly Dictionary<GameEvents, Action?> eventDictionary = [];

    public CameraMode CurrentCameraMode { get; private set; }

    public void SwitchCameraMode(CameraMode cameraMode)
    {
        CurrentCameraMode = cameraMode;
        World.MainCamera.Depth = cameraMode == CameraMode.Camera3d ? -1 : 1;
    }

    /// <summary>
    /// ToList runs through a lazy sequence at once, so routines that it starts run side by side.
    /// The enumerator then yields them in turn, and the wait lasts as long as the slowest.
    /// </summary>
    public IEnumerator WaitForAllRoutines(IEnumerable<Routine> routines) => routines.ToList().GetEnumerator();

    public void SetGlobalLightIntensity(float intensity) => World.Light.Intensity = intensity;

    public void SetGlobalLightSortingLayers(int layerMask) => World.Light.LitLayers = layerMask;

    /// <summary>
    /// The strength is cast by number, so VibrateType and HapticStrength must keep matching values.
    /// </summary>
    public void VibrateDevice(VibrateType vibrateType)
    {
        var device = World.Services.Get<IDevice>();
        if (!Game.Data.Setting.IsVibrationMuted && device.Platform is DevicePlatform.Android or DevicePlatform.IOS)
            device.Vibrate((HapticStrength)vibrateType);
    }

    public void StartListening(GameEvents gameEvent, Action listener) =>
        eventDictionary[gameEvent] = eventDictionary.GetValueOrDefault(gameEvent) + listener;

    /// <summary>
    /// Removing the last listener leaves null under the key, which StartListening and TriggerEvent
    /// both accept.
    /// </summary>
    public void StopListening(GameEvents gameEvent, Action listener) =>
        eventDictionary[gameEvent] = eventDictionary.GetValueOrDefault(gameEvent) - listener;

    public void TriggerEvent(GameEvents gameEvent) => eventDictionary.GetValueOrDefault(gameEvent)?.Invoke();

    /// <summary>A player who bought ad removal needs no connection.</summary>
    internal static bool CountsAsOnline(bool isConnected) => isConnected || Game.Data.Player.RemoveAds;

    protected override void OnInit()
    {
        StartListening(GameEvents.UpdateIap, OnUpdateIap);
        // InitializationManager subscribes later, so the offline screen is told to close before
        // the start screen is told to open.
        World.Services.Get<IConnectivity>().CheckCompleted += OnOnlineCheckComplete;
        World.FocusChanged += OnApplicationFocus;
        World.Quitting += () => DataManager.Instance.SaveData();
        SwitchCameraMode(CameraMode.Camera2d);
    }

    private static void OnUpdateIap()
    {
        if (Game.Data.Player.RemoveAds)
            AdManager.Instance.HideBanner();
    }

    private static void OnOnlineCheckComplete(bool isConnected)
    {
        if (CountsAsOnline(isConnected))
            ScreenManager.Instance.CloseScreen(Game.Config.Screen.OfflineScreenId);
        else
            ScreenManager.Instance.OpenScreen(Game.Config.Screen.OfflineScreenId);
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
            World.Services.Get<IConnectivity>().Refresh();
    }
}
