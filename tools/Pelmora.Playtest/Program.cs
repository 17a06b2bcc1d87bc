namespace Pelmora.Playtest;

internal static class Program
{
    private static int Main() => 2;
}
