namespace Pelmora.Playtest;

/// <summary>A screen, and its mode where it has modes.</summary>
internal readonly record struct Place(string Screen, string Mode)
{
    public override string ToString() => $"{Screen} {Mode}".Trim();
}
