namespace KvGame;

/// <summary>A manager singleton that is initialised once, by the start-up chain or by whoever needs it first.</summary>
public abstract class KvManager<T> : SingletonComponent<T> where T : KvManager<T>, new()
{
    private bool isInit;

    public virtual bool IsInit
    {
        get
        {
            Init();
            return isInit;
        }
    }

    /// <summary>Whether <see cref="Init"/> has run, without running it.</summary>
    protected bool HasStarted => isInit;

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        OnInit();
    }

    protected virtual void OnInit() { }
}
