/*
 * Adds uniform random draws: a float in a range and an item of a list.
 */
namespace Pelmora.Engine;

/// <summary>Draws that games make often.</summary>
public static class RandomExtensions
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>
    /// An empty list throws, as Next(0) gives 0.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
