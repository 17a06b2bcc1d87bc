namespace KvGame;

/// <summary>A reward's place on the bar of a vending machine: its icon, its tick, and the roll that wins it.</summary>
public sealed record RollRewardMarker(Image Icon, Image ClaimIcon, Label RequiredRollText)
{
    private Node[] Nodes { get; } = [Icon.Node, ClaimIcon.Node, RequiredRollText.Node];

    public void SetActive(bool active)
    {
        foreach (var node in Nodes)
            node.SetActive(active);
    }

    public void SetClaimed(bool claimed) => ClaimIcon.Node.SetActive(claimed);

    public void Place(int requiredRoll, float x)
    {
        RequiredRollText.Text = $"{requiredRoll}";
        foreach (var node in Nodes)
            node.LocalPosition = node.LocalPosition with { X = x };
    }
}
