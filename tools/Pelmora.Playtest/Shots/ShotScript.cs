namespace Pelmora.Playtest;

/// <summary>Plays to the screens and modes of one corner of the game and takes their pictures. <c>shots</c> runs every subclass.</summary>
public abstract class ShotScript
{
    private string folder = "";

    public string Name => GetType().Name.Replace("Shots", "").ToLowerInvariant();

    /// <summary>Contact sheets look the same in any shape and need only one.</summary>
    public virtual IEnumerable<Shape> Shapes => Enum.GetValues<Shape>();

    public void Run(string directory, Shape shape)
    {
        folder = Path.Combine(directory, $"{shape}".ToLowerInvariant());
        using var player = Player.NewGame(seed: 7, shape);
        Play(player);
    }

    /// <summary>Given a new game that has not had its first frame.</summary>
    protected abstract void Play(Player player);

    /// <summary>Takes a picture, after a moment for things to pop in.</summary>
    protected void Snap(Player player, string name, float after = 0.5f)
    {
        player.Wait(after);
        player.SavePicture(Path.Combine(folder, $"{Name}-{name}.png"));
    }
}
