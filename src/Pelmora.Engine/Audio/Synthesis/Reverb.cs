namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>A small room: parallel echoes that lose their treble as they repeat, smeared by two all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>Seconds until the room is silent again.</summary>
    public const double Tail = 1.4;

    private const float Brightness = 0.6f;
    private const float Smear = 0.5f;

    // In frames. They are primes, so that the echoes never pile up on one pitch.
    private static readonly int[] EchoDelays = [809, 937, 1031, 1151, 1277, 1399];
    private static readonly int[] SmearDelays = [331, 127];

    public static void Apply(Vector2[] frames, float amount)
    {
        var echoes = Array.ConvertAll(EchoDelays, delay => new Echo(delay));
        var smears = Array.ConvertAll(SmearDelays, delay => new Vector2[delay]);
        for (var i = 0; i < frames.Length; i++)
        {
            Vector2 room = default;
            foreach (var echo in echoes)
                room += echo.Answer(frames[i], i);

            foreach (var line in smears)
                room = Diffuse(room, ref line[i % line.Length]);

            frames[i] += room * (amount / echoes.Length);
        }
    }

    private static Vector2 Diffuse(Vector2 input, ref Vector2 slot)
    {
        Vector2 delayed = slot;
        slot = input + delayed * Smear;
        return delayed - slot * Smear;
    }

    private sealed class Echo(int delay)
    {
        private readonly float feedback = (float)Math.Pow(0.001, (double)delay / Sound.FramesIn(Tail));
        private readonly Vector2[] line = new Vector2[delay];
        private Vector2 dulled;

        public Vector2 Answer(Vector2 dry, int frame)
        {
            ref Vector2 slot = ref line[frame % line.Length];
            Vector2 heard = slot;
            dulled += (heard - dulled) * Brightness;

            // Each echo crosses to the other side, which gives the room its width.
            slot = dry + new Vector2(dulled.Y, -dulled.X) * feedback;
            return heard;
        }
    }
}
