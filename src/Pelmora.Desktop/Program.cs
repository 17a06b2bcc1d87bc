namespace Pelmora.Desktop;

internal static class Program
{
    private static int Main() => 2;
}
