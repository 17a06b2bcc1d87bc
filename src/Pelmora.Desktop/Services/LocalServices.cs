namespace Pelmora.Desktop.Services;

/// <summary>A world's outside services. All are stand-ins on this computer, and nothing leaves it.</summary>
public sealed class LocalServices
{
    private readonly ServiceLine line;

    private LocalServices(ServiceLine line) => this.line = line;

    /// <summary>May be changed while the game runs.</summary>
    public Outage Outages { get => line.Outages; set => line.Outages = value; }

    /// <summary><paramref name="errors"/> is where a failure to start is told, besides the window.</summary>
    public static LocalServices Install(World world, IDevice device, TimeProvider deviceClock, TextWriter errors)
    {
        var line = new ServiceLine();
        var clock = new SteadyClock(deviceClock, world.Host);
        var consent = new LocalConsent(world.Host, line);
        var analytics = new AnalyticsFile(world.Host, clock, consent, line);
        world.Quitting += clock.Remember;

        var services = world.Services;
        services.Set(device);
        services.Set<IClock>(clock);
        services.Set<INotices>(new Notices(world, errors));
        services.Set<IConnectivity>(new LocalConnectivity(line));
        services.Set<IConsent>(consent);
        services.Set<IAnalytics>(analytics);
        services.Set<IMessaging>(new LocalMessaging(analytics, line));
        services.Set<IAdverts>(new HouseAdverts(line));
        services.Set<IStore>(new TestStore(world.Host, line));
        services.Set<IReviews>(new LocalReviews(line));
        return new LocalServices(line);
    }
}
