namespace KvGame;

/// <summary>A doll's box or card: flat in lists and machines, and a model when it is presented.</summary>
public abstract class DollSurprise : Surprise<DollCollectionIdentifier>
{
    public DollCollectionIdentifier DollCollectionId => CollectionId;

    protected abstract Keepsake3dRenderer Renderer3d { get; }

    public void SetDollCollectionId(DollCollectionIdentifier collectionId) => SetCollectionId(collectionId);

    protected override void OnInit()
    {
        ShowModel(false);
        base.OnInit();
    }

    protected void ShowModel(bool isShown)
    {
        Renderer2d.SetActived(!isShown);
        Renderer3d.SetActived(isShown);
    }

    protected override bool PlayOpening()
    {
        Renderer3d.Animation.Play();
        return Renderer3d.IsActived;
    }
}
