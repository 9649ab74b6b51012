namespace Cinderclimb;

/// <summary>A singleton of the current scene, found or created on demand; a second one removes itself.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    static T? instance;

    static SingletonComponent() => Statics.Track(typeof(SingletonComponent<T>));

    public static T Instance => instance = instance.IfAlive() ?? Scenes.FindFirst<T>() ?? Create();

    protected override void OnCreated() => CheckInstance();

    protected bool CheckInstance()
    {
        if (Instance == this) return true;
        Remove();
        return false;
    }

    static T Create()
    {
        EngineLog.Error($"{typeof(T)}is nothing");
        return new SceneObject(typeof(T).ToString()).Add<T>();
    }
}
