namespace KvGame;

/// <summary>A doll box as one picture.</summary>
public sealed class DollBox2dRenderer : Keepsake2dRenderer
{
    public SpriteRenderer BoxSpriteRenderer => MainSpriteRenderer;
}
