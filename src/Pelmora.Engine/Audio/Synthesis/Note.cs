namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>What an instrument is asked to play: a pitch that may slide to another, held for some seconds.</summary>
public readonly record struct Note(int Pitch, int EndPitch, double Seconds)
{
    public double FrequencyAt(double time) => Pitches.Frequency(double.Lerp(Pitch, EndPitch, Math.Min(time / Seconds, 1)));
}
