namespace Glintmere.Scenes;

/// <summary>The scene that holds the whole game: title, map, stage, garage and every popup.</summary>
public static class MainScene
{
    public static Node Build()
    {
        var worldCamera = new Camera(size: 5.68f, depth: 0);
        var matchCamera = new Camera(size: 5.8f, depth: 1);
        var interfaceCamera = new Camera(size: 1, depth: 2);

        return new Node(SceneName.Main).With(
            worldCamera,
            matchCamera,
            interfaceCamera,
            new InterfaceRoot(interfaceCamera));
    }
}
