namespace KvGame;

/// <summary>A doll box as a model whose lid opens.</summary>
public sealed class DollBox3dRenderer : Keepsake3dRenderer
{
    public Node BoxObject => Model;
    public bool IsUnboxed => Animation.IsOpen;

    public DollBox? TargetDollBox { get; private set; }

    public void SetTargetBox(DollBox dollBox) => TargetDollBox ??= dollBox;

    public void SetUnboxStatus(bool status) => Animation.IsOpen = status;
    public void PlayUnboxingAnimation() => Animation.Play();
}
