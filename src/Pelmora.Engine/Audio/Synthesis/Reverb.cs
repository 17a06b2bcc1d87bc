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
        var room = new Vector2[frames.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(frames, room, delay);

        foreach (var delay in SmearDelays)
            Diffuse(room, delay);

        for (var i = 0; i < frames.Length; i++)
            frames[i] += room[i] * (amount / EchoDelays.Length);
    }

    private static void AddEchoes(Vector2[] dry, Vector2[] room, int delay)
    {
        var feedback = (float)Math.Pow(0.001, (double)delay / Sound.FramesIn(Tail));
        var line = new Vector2[delay];
        Vector2 dulled = default;
        for (var i = 0; i < dry.Length; i++)
        {
            ref Vector2 slot = ref line[i % delay];
            room[i] += slot;
            dulled += (slot - dulled) * Brightness;

            // Each echo crosses to the other side, which gives the room its width.
            slot = dry[i] + new Vector2(dulled.Y, -dulled.X) * feedback;
        }
    }

    private static void Diffuse(Vector2[] room, int delay)
    {
        var line = new Vector2[delay];
        for (var i = 0; i < room.Length; i++)
        {
            ref Vector2 slot = ref line[i % delay];
            Vector2 fed = room[i] + slot * Smear;
            room[i] = slot - fed * Smear;
            slot = fed;
        }
    }
}
