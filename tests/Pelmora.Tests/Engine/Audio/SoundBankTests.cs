using System.Runtime.CompilerServices;
using Pelmora.Engine.Audio.Synthesis;

namespace Pelmora.Tests;

/// <summary>Which synthesised sounds the bank keeps for later, and which only while they are played.</summary>
public class SoundBankTests
{
    private readonly SoundBank bank = new(complaint => Assert.Fail(complaint));

    [Theory]
    [InlineData("sfx/click", true)]
    [InlineData("sfx/fanfare", true)]
    [InlineData("music/reveal", false)]
    public async Task A_tune_is_let_go_once_nothing_plays_it_and_an_effect_is_kept(string clip, bool isKept)
    {
        var played = await PlayedOnce(clip);

        // The worker that made it may still hold it for a moment after handing it over.
        for (var attempt = 0; attempt < 200 && IsHeld(played); attempt++)
            await Task.Delay(10);

        Assert.Equal(isKept, IsHeld(played));
        Assert.NotNull(await bank.Load(clip));
    }

    [Fact]
    public async Task A_tune_that_is_playing_is_made_only_once()
    {
        var playing = bank.Load("music/reveal");
        GC.Collect();

        Assert.Same(playing, bank.Load("music/reveal"));
        Assert.NotNull(await playing);
    }

    private static bool IsHeld(WeakReference<Sound> sound)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return sound.TryGetTarget(out _);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private async Task<WeakReference<Sound>> PlayedOnce(string clip) => new((await bank.Load(clip))!);
}
