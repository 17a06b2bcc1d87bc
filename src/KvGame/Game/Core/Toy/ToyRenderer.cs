/*
 * Adds to ItemRenderer a toy that is set only once.
 */
namespace KvGame;

/// <summary>Draws a toy.</summary>
public sealed class ToyRenderer : ItemRenderer
{
    public Toy? TargerToy { get; private set; }

    public void SetTargetToy(Toy toy) => TargerToy ??= toy;
}
