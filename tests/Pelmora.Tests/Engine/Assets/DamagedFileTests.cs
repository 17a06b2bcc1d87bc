namespace Pelmora.Tests;

public sealed class DamagedFileTests : DamagedFilesTest
{
    [Fact]
    public void ADamagedFileIsReadUntilTheTestEndsAndTheShippedOneAfterIt()
    {
        const string Key = "ui/mascot-sad";
        var shipped = Sprite.Named(Key);
        Assert.True(shipped.TryWarm(out _));

        var damaged = DamageFile($"art/{Key}.svg", Damage.Emptied);
        var sprite = Sprite.Named(Key);
        Assert.NotSame(shipped, sprite);
        Assert.Equal(damaged, Sprite.PathOf(Key));
        Assert.False(sprite.TryWarm(out var failure));
        Assert.NotNull(failure);

        Dispose();
        Assert.True(Sprite.Named(Key).TryWarm(out _));
    }
}
