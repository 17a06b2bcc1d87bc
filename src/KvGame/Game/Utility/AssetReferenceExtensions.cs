namespace KvGame;

/// <summary>Lets an empty reference fall through a chain of <c>??</c>.</summary>
public static class AssetReferenceExtensions
{
    public static AssetReference<T>? IfValid<T>(this AssetReference<T> reference) where T : class =>
        reference.IsValid ? reference : null;
}
