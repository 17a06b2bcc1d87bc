namespace Pelmora.Playtest;

/// <summary>How far along the save is that a monkey starts from.</summary>
internal enum HeadStart
{
    New,

    /// <summary>A few dolls and toys, with tutorials still to come.</summary>
    Early,

    /// <summary>Machines part sold, and boxes, cards and claims waiting.</summary>
    Midway,

    /// <summary>Nearly everything, spare toys and coins to burn.</summary>
    Late,
}
