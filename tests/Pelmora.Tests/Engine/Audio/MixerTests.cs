/*
 * Drives the mixer by hand, with no audio device: a test plays clips on a source, pulls samples
 * with Listen and judges them by their peak. Reading is what moves the mixer's time on, so calls
 * to Listen hear one stretch after another, and those whose result is dropped skip a stretch.
 * Clips go through Ready first, so that the bank has finished loading them before the mixer is
 * read.
 */
using Pelmora.Engine.Audio.Synthesis;

namespace Pelmora.Tests;

/// <summary>What comes out of the mixer as sources play, stop and are muted.</summary>
public class MixerTests
{
    private readonly List<string> complaints = [];
    private readonly AudioSource source = new();
    private readonly SoundBank bank;
    private readonly Mixer mixer;

    public MixerTests()
    {
        bank = new SoundBank(complaints.Add);
        mixer = new Mixer(bank);
    }

    [Fact]
    public async Task A_loop_goes_on_until_it_is_stopped_and_then_fades()
    {
        mixer.Play(source, await Ready("sfx/focus-loop"), loop: true);
        Listen(2);
        Assert.InRange(Peak(Listen(0.05)), 0.05, 0.2);

        mixer.Stop(source);
        // The sound fades and is not cut: it is still heard in the first 10 ms, the next 30 ms are
        // skipped, and after 40 ms there must be exact silence.
        Assert.True(Peak(Listen(0.01)) > 0.01);
        Listen(0.03);
        Assert.Equal(0, Peak(Listen(1)));
    }

    [Fact]
    public async Task A_one_shot_survives_a_stop_and_follows_its_source_as_it_plays()
    {
        mixer.PlayOneShot(source, await Ready("sfx/unbox"));
        // Stop ends only what Play began on the source, so the one-shot goes on.
        mixer.Stop(source);
        Assert.True(Peak(Listen(0.5)) > 0.05);

        source.IsMuted = true;
        Listen(0.04);
        Assert.Equal(0, Peak(Listen(1)));

        source.IsMuted = false;
        source.Volume = 0.1f;
        // Volume scales the samples directly, so the peak is a tenth of the score's own, give or
        // take 0.002. The clip's loudest moment has to fall within these three seconds.
        Assert.Equal(0.1 * SoundBank.ReadScore("sfx/unbox").Peak, Peak(Listen(3)), 0.002);
        Assert.Equal(0, Peak(Listen(1)));
    }

    [Fact]
    public async Task A_pause_holds_a_sound_where_it_is()
    {
        mixer.PlayOneShot(source, await Ready("sfx/fanfare"));
        Listen(0.2);
        mixer.IsPaused = true;
        Assert.True(Peak(Listen(0.04)) > 0.01);
        // Ten seconds are read while paused, yet the clip must still have sound left when it
        // resumes.
        Assert.Equal(0, Peak(Listen(10)));

        mixer.IsPaused = false;
        Assert.True(Peak(Listen(0.5)) > 0.1);
    }

    [Fact]
    public async Task Playing_replaces_only_the_own_clip_of_that_source()
    {
        var other = new AudioSource { Volume = 0.1f };
        AudioClip loop = await Ready("sfx/roll-loop");
        mixer.Play(source, loop, loop: true);
        mixer.Play(other, loop, loop: true);
        // The click takes the place of the source's loop and is over within the skipped second.
        // What remains is the other source's loop at volume 0.1; had the first loop survived, the
        // peak would be far higher.
        mixer.Play(source, await Ready("sfx/click"), loop: false);
        Listen(1);

        Assert.Equal(0.1 * SoundBank.ReadScore(loop.Name).Peak, Peak(Listen(2)), 0.002);
    }

    [Fact]
    public async Task A_pile_of_sounds_stays_in_range_and_is_read_without_allocating()
    {
        AudioClip clip = await Ready("sfx/fanfare");
        for (var i = 0; i < 100; i++)
            mixer.PlayOneShot(new AudioSource(), clip);
        // A hundred copies at full volume would add up to far more than 1, so the mixer has to
        // hold the sum down.
        Assert.InRange(Peak(Listen(0.5)), 0.9, 1);

        var buffer = new float[1024];
        // The count is that of this thread, so nothing may be awaited between the two readings.
        // The earlier Listen has already made the mixer do whatever it does only once.
        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Read(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public async Task A_missing_score_is_silent_and_is_reported_once()
    {
        mixer.Play(source, await Ready("sfx/kazoo"), loop: true);
        mixer.PlayOneShot(source, await Ready("sfx/kazoo"));

        Assert.Equal(0, Peak(Listen(0.1)));
        Assert.Contains("kazoo.score", Assert.Single(complaints));
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private async Task<AudioClip> Ready(string name)
    {
        await bank.Load(name);
        return AudioClip.Named(name);
    }

    private float[] Listen(double seconds)
    {
        var samples = new float[Sound.FramesIn(seconds) * Mixer.Channels];
        mixer.Read(samples);
        return samples;
    }
}
