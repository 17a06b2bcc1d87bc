namespace Pelmora.Engine.UI;

/// <summary>Fades or locks all the UI below its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool IsInteractable { get; set; } = true;

    /// <summary>When false, presses pass through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Lifts this branch out of the groups above it, such as that of a locked screen.</summary>
    public bool IgnoresParentGroups { get; set; }

    /// <summary>Whether every group that governs a node passes a test.</summary>
    internal static bool All(Node? node, Func<CanvasGroup, bool> test)
    {
        for (var isLifted = false; node is not null && !isLifted; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is not CanvasGroup { IsEnabled: true } group)
                    continue;
                if (!test(group))
                    return false;
                isLifted |= group.IgnoresParentGroups;
            }
        }
        return true;
    }
}
