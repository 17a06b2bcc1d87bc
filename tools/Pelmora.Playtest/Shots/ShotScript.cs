namespace Pelmora.Playtest;

/// <summary>Plays to the screens and modes of one corner of the game and takes their pictures. <c>shots</c> runs every subclass.</summary>
public abstract class ShotScript
{
    private Action<Player, string> snapped = (_, _) => { };

    public string Name => GetType().Name.Replace("Shots", "").ToLowerInvariant();

    /// <summary>Contact sheets look the same in any shape and need only one.</summary>
    public virtual IEnumerable<Shape> Shapes => Enum.GetValues<Shape>();

    /// <summary>Whether the script shows the game as a player meets it, rather than laying things out for a look.</summary>
    public virtual bool IsPlayed => true;

    /// <summary>Every script, each new.</summary>
    public static IEnumerable<ShotScript> All =>
        from type in typeof(ShotScript).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(ShotScript)) && !type.IsAbstract
        select (ShotScript)Activator.CreateInstance(type)!;

    /// <summary>A new script of the same kind, for a run beside this one's.</summary>
    public ShotScript Fresh() => (ShotScript)Activator.CreateInstance(GetType())!;

    public void Run(string directory, Shape shape)
    {
        var folder = Path.Combine(directory, $"{shape}".ToLowerInvariant());
        Run(shape, (player, name) => player.SavePicture(Path.Combine(folder, $"{name}.png")));
    }

    /// <summary>Plays the script, and hands each moment that it would take a picture of to <paramref name="look"/>.</summary>
    public void Run(Shape shape, Action<Player, string> look)
    {
        snapped = look;
        using var player = Player.NewGame(seed: 7, shape);
        Play(player);
    }

    /// <summary>Given a new game that has not had its first frame.</summary>
    protected abstract void Play(Player player);

    /// <summary>Takes a picture, after a moment for things to pop in.</summary>
    protected void Snap(Player player, string name, float after = 0.5f)
    {
        player.Wait(after);
        snapped(player, $"{Name}-{name}");
    }
}
