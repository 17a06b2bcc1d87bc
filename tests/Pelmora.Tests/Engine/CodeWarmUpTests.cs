/*
 * Checks that warming code up compiles inherited methods ahead of their first call, and that it
 * runs none of the code it is given. The private types below are the samples: one that inherits
 * from a generic base, one that records when any of its code runs, and several with methods that
 * are open, abstract or external.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelmora.Tests;

public sealed class CodeWarmUpTests
{
    [Fact]
    public void CompilesWhatADerivedTypeInheritsSoThatItsFirstCallCompilesNothing()
    {
        CodeWarmUp.Compile([typeof(Pocket)]);

        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var count = new Pocket().Add(2);
        var compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        // Asserted only after the second count is taken, so that compiling the assertions is not
        // counted.
        Assert.Equal(1, count);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void RunsNothingOfWhatItCompilesOrPassesOver()
    {
        CodeWarmUp.Compile([typeof(Noisy), typeof(Open<>), typeof(Outline), typeof(Foreign), typeof(IShape)]);

        Assert.False(Witness.HasRun);
    }

    /// <summary>
    /// Kept apart from Noisy, since reading a property there would run its static constructor.
    /// </summary>
    private static class Witness
    {
        public static bool HasRun { get; set; }
    }

    private class Tally<T>
    {
        private T? last;
        private int count;

        /// <summary>
        /// Inlined into the test, Add would need no compiling of its own, and the count would prove
        /// nothing.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public int Add(T item)
        {
            last = item;
            return last is null ? count : ++count;
        }
    }

    private sealed class Pocket : Tally<int>;

    private sealed class Noisy
    {
        static Noisy() => Witness.HasRun = true;

        public Noisy() => Witness.HasRun = true;

        public static void Speak() => Witness.HasRun = true;
    }

    private sealed class Open<T>
    {
        public T? Value { get; set; }
    }

    private abstract class Outline
    {
        public abstract void Draw();

        public static T Echo<T>(T value) => value;
    }

    private static class Foreign
    {
        [DllImport("libc", EntryPoint = "getpid")]
        public static extern int RawProcessId();
    }

    private interface IShape
    {
        void Draw();
    }
}
