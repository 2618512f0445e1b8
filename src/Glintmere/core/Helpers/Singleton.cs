namespace Glintmere.Core;

/// <summary>A manager of which a scene has one: the one placed in it, or else one made on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static T? instance;

    public static T Instance => instance is { IsDestroyed: false } ? instance : instance = App.Scenes.Find<T>() ?? Create();

    static T Create()
    {
        var manager = instance = new T();
        App.Scenes.Add(manager);
        return manager;
    }
}
