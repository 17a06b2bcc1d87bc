namespace KvGame;

/// <summary>A doll box as one picture.</summary>
public sealed class DollBox2dRenderer : Keepsake2dRenderer
{
    public SpriteRenderer BoxSpriteRenderer => MainSpriteRenderer;

    public DollBox? TargetDollBox { get; private set; }

    public void SetTargetBox(DollBox dollBox) => TargetDollBox ??= dollBox;
}
