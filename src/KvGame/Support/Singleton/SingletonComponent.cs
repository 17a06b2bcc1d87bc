/// <summary>A component of which each world has one: the first in its scene, or else a new one.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    public static T Instance
    {
        get
        {
            var world = World.Current;
            if (world.Singletons.Find<T>() is { IsDestroyed: false } known)
                return known;
            var found = world.Root.GetInChildren<T>().FirstOrDefault()
                ?? world.Root.AddChild(new Node(typeof(T).Name)).Add(new T());
            return world.Singletons.Set(found);
        }
    }

    protected override void OnCreate()
    {
        if (World.Singletons.Find<T>() is { IsDestroyed: false } first && first != this)
            DestroyComponent();
        else
            World.Singletons.Set((T)this);
    }
}
