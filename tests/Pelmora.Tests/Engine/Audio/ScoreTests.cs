/*
 * Holds the shipped scores to limits on loudness and smoothness, and the parser to exact notes and
 * error messages. The first test renders each clip found in the music and sfx folders, so a new
 * score is checked without being listed here. The others parse short texts written in the test.
 */
using Pelmora.Engine.Audio.Synthesis;

namespace Pelmora.Tests;

/// <summary>The score format, and every score that the game ships.</summary>
public class ScoreTests
{
    public static TheoryData<string> Clips => [.. SoundBank.ClipsIn("music"), .. SoundBank.ClipsIn("sfx")];

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_is_audible_and_neither_clips_nor_clicks(string clip)
    {
        Score score = SoundBank.ReadScore(clip);
        Sound sound = Synthesiser.Render(score);
        // The level of a frame is that of its louder channel.
        float[] levels = [.. Enumerable.Range(0, sound.Length).Select(i => Math.Max(Math.Abs(sound[i].X), Math.Abs(sound[i].Y)))];

        Assert.InRange(Math.Sqrt(levels.Average(level => level * level)), 0.01, 0.3);
        Assert.InRange(levels.Max(), 0.05, 0.95);
        Assert.Equal(clip.StartsWith("music/") || clip.EndsWith("-loop"), score.IsLoop);
        if (score.IsLoop)
        {
            // The wave bends no more sharply across the seam than it does just before.
            var before = Enumerable.Range(-200, 198).Max(Bend);
            Assert.InRange(Math.Max(Bend(-1), Bend(0)), 0, 1.5 * before + 0.001);
            // A stroke that began at the loop's end or after it would have no time to sound.
            Assert.InRange(score.Strokes.Max(stroke => stroke.Start), 0, score.Seconds!.Value - 0.001);
        }
        else
        {
            Assert.InRange(Math.Max(levels[0], levels[^1]), 0, 0.001);
        }

        // The second difference of three neighbouring frames: 0.1, 0.2, 0.3 gives 0, while a jump
        // gives a large value.
        float Bend(int frame) => (At(frame - 1) - 2 * At(frame) + At(frame + 1)).Length();
        // Wraps round, so frame -1 is the last one and Bend(-1) and Bend(0) span the seam. The
        // frames measured for comparison end at -3, whose bend does not reach it.
        Vector2 At(int frame) => sound[(frame + sound.Length) % sound.Length];
    }

    [Fact]
    public void Steps_become_notes_in_time_and_patterns_follow_the_chords()
    {
        Score score = Score.Parse("""
            tempo 120
            bar 2
            loop 4
            chords C F,G7
            box step 0.5
              a4 - . c#5>bb5 | . . . . |
            bass floor e2
              R+2
            """);

        var melody = score.Strokes.Take(2).Select(stroke => (stroke.Start, stroke.Note));
        // At tempo 120 a beat lasts 0.5 s and a step of half a beat 0.25 s. The dash holds a4 for
        // a second step, the dot rests, and c#5 starts on the fourth step at 0.75 s, gliding from
        // 73 to 82.
        Assert.Equal([(0, new Note(69, 69, 0.5)), (0.75, new Note(73, 82, 0.25))], melody);
        // R is the chord's root and 2 its second-lowest note, both counted up from e2, which is
        // 40. C gives 40, 43, 48, hence 48 and 43 on two beats; F gives 41 and 45, and G7, with
        // 41, 43, 47, 50, gives 43 twice.
        Assert.Equal([48, 43, 48, 43, 41, 45, 43, 43], score.Strokes.Skip(2).Select(stroke => stroke.Note.Pitch));
    }

    [Theory]
    [InlineData("tempo 90\nkazoo\n  c4", "line 2: 'kazoo'")]
    [InlineData("box level\n  c4", "line 1: 'level'")]
    [InlineData("box\n  c4 d4 e4 | f4", "line 2: a bar line falls on beat 3")]
    [InlineData("box\n  h4", "'h4'")]
    [InlineData("chords C\nbass step 4\n  R R", "beat 4 has no chord")]
    public void A_mistake_is_named(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => Score.Parse(text)).Message);
}
