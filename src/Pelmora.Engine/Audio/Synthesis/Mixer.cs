using System.Runtime.InteropServices;

namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>Adds up all that is playing. The game starts and stops voices on its thread; a device reads on another.</summary>
public sealed class Mixer(SoundBank bank) : IAudioOutput
{
    public const int Channels = 2;

    private const int MaxVoices = 48;
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>Fades every voice out and holds it where it is. Pausing the device instead would click.</summary>
    public bool IsPaused { get; set; }

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        var voice = new Voice(source, bank.Load(clip.Name), isOneShot: false, loop);
        lock (gate)
        {
            Stop(source);
            voices.Add(voice);
        }
    }

    public void PlayOneShot(AudioSource source, AudioClip clip)
    {
        Task<Sound?> sound = bank.Load(clip.Name);
        lock (gate)
        {
            // Copies that start together would be one sound, only much louder.
            if (voices.Count < MaxVoices && !voices.Exists(voice => voice.IsAboutToPlay(source, sound)))
                voices.Add(new Voice(source, sound, isOneShot: true, loop: false));
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.IsChannelOf(source))
                    voice.Stop();
            }
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn, at <see cref="Sound.SampleRate"/>.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(frames, IsPaused))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in samples)
            sample = Limit(sample);
    }

    /// <summary>Leaves ordinary levels alone, and bends louder ones so that they never pass full scale.</summary>
    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
