/*
 * Points at the current machine's roll button until that machine rolls; Script keeps the machine
 * it began with, even if Machine changes.
 */
namespace KvGame;

/// <summary>The first roll.</summary>
public sealed class Tutorial_00 : MainMenuTutorial
{
    protected override bool IsDue => Machine is { IsLocked: false, IsInteractLocked: false } machine && machine.IsHasProduct();

    protected override IEnumerator Script()
    {
        var machine = Machine!;
        yield return Wait.Seconds(1);
        yield return PointAt(machine.RollButtonPoint, until: () => machine.IsRolling);
    }
}
