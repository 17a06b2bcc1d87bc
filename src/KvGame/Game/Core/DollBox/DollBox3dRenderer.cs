namespace KvGame;

/// <summary>A doll box as a model whose lid opens.</summary>
public sealed class DollBox3dRenderer : Keepsake3dRenderer
{
    public Node BoxObject => Model;
    public bool IsUnboxed => Animation.IsOpen;

    public void SetUnboxStatus(bool status) => Animation.IsOpen = status;
    public void PlayUnboxingAnimation() => Animation.Play();
}
