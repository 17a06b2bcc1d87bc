/*
 * Opens SDL's default playback device and feeds it samples from a Mixer. Open makes the mixer and
 * gives SDL a handle to it; SDL calls Feed when the stream wants more, and Feed reaches the mixer
 * through that handle. The handle must therefore outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pelmora.Engine.Audio.Synthesis;
using SDL;
using static SDL.SDL3;

namespace Pelmora.Desktop;

/// <summary>The default audio device, which draws on a mixer from a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;
    private const uint FadeOutMilliseconds = 80;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, as disposing of the handle changes the struct, and a readonly field would have
    /// only a copy changed.
    /// </summary>
    private GCHandle<Mixer> mixer;

    private Speaker(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        // SDL opens the device paused, so playback begins here.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer => mixer.Target;

    /// <returns>Null when there is no device to play on.</returns>
    public static Speaker? Open(Action<string> log)
    {
        var bank = new SoundBank(log);
        var mixer = new GCHandle<Mixer>(new Mixer(bank));
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Sound.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
        if (stream is null)
        {
            log($"Audio > no device, playing silently ({SDL_GetError()})");
            // No Speaker will own the handle on this path, so it is freed here.
            mixer.Dispose();
            return null;
        }

        log($"Audio > {SDL_GetCurrentAudioDriver()}");
        _ = bank.WarmUpAsync();
        return new Speaker(stream, mixer);
    }

    public void Dispose()
    {
        // The stream keeps running during the wait, so the mixer can go quiet. Destroying it ends
        // the calls to Feed, and only then may the handle go.
        Mixer.IsPaused = true;
        SDL_Delay(FadeOutMilliseconds);
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Gives whole chunks, so the stream may get more than it asked for and keeps the rest.
        // With two channels a chunk is 4096 bytes, and a request for 5000 gets 8192.
        for (var given = 0; given < bytesWanted; given += ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
