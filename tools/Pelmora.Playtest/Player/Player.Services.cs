namespace Pelmora.Playtest;

public sealed partial class Player
{
    private void InstallServices()
    {
        var services = new AbsentServices(this);
        World.Services.Set<IClock>(services);
        World.Services.Set<IConnectivity>(services);
        World.Services.Set<IDevice>(services);
        World.Services.Set<INotices>(services);
        World.Services.Set<IAdverts>(services);
        World.Services.Set<IConsent>(services);
        World.Services.Set<IAnalytics>(services);
    }

    private sealed class AbsentServices(Player player) : IClock, IConnectivity, IDevice, INotices, IAdverts, IConsent, IAnalytics
    {
        public event Action<bool>? CheckCompleted;
        public DateTime Now => player.DeviceTime;
        public DateTime DeviceNow => player.DeviceTime;
        public DevicePlatform Platform => DevicePlatform.Linux;
        public string AppVersion => "1.0.0";
        public ConsentStatus Status => default;
        public bool CanRequestAds => true;
        public bool IsCollecting { get; set; }
        public void Refresh() => Tween.Delay(0.01f, () => CheckCompleted?.Invoke(true));
        public void OpenLink(string url) { }
        public void Vibrate(HapticStrength strength) { }
        public void SaveToAlbum(string album, string picturePath) { }
        public void Warn(string message) => player.Host.Log(message);
        public void Fail(string message) => throw new PlaytestFailure(message);
        public void Start(bool isForChildren, Action started) => started();
        public void ShowBanner() { }
        public void HideBanner() { }
        public bool IsAvailable(AdvertKind kind) => kind == AdvertKind.Rewarded;
        public void Show(AdvertKind kind, Action<bool> closed) => Tween.Delay(0.5f, () => closed(true));
        public void Update(ConsentRequest request, Action<string?> done) => done(null);
        public void ShowFormIfRequired(Action<string?> done) => done(null);
        public void CheckDependencies(Action<string?> done) => done("Absent");
        public void SetUserProperty(string name, string value) { }
        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => player.Host.Log($"Event > {name}");
    }
}
