namespace Glintmere.LocalServices;

/// <summary>The layer above the whole game on which simulated screens lie. While one is open, it takes every key.</summary>
sealed class Overlay
{
    const int CameraDepth = 1000;

    readonly List<Sheet> open = [];
    InterfaceRoot? root;

    // Built on first use, and again after a scene load has taken it away.
    InterfaceRoot Root => root is { IsDestroyed: false } ? root : root = Build();

    /// <summary>Adds something that lies over the game but under every sheet.</summary>
    public Node Place(Node node)
    {
        node.SetParent(Root);
        return node;
    }

    public Sheet Open(Sheet sheet)
    {
        sheet.Pane.Depth = open.Count == 0 ? 1 : open[^1].Pane.Depth + 1;
        sheet.Gone += () => Forget(sheet);
        open.Add(sheet);
        App.Input.KeyCapture = OnKey;
        Place(sheet);
        return sheet;
    }

    /// <summary>Swallows all input, showing nothing, until the sheet is closed.</summary>
    public Sheet Hold() => Open(new Sheet("Hold"));

    /// <summary>
    /// For a sheet that is asked for at launch, which may come before start-up has chosen the language: it is built once that is
    /// done, and until then nothing shows and the game takes no input.
    /// </summary>
    public void OpenAtLaunch(Func<Sheet> build)
    {
        var hold = Hold();
        hold.StartRoutine(Co_OpenOnceLanguageIsChosen(hold, build));
    }

    IEnumerator<Wait> Co_OpenOnceLanguageIsChosen(Sheet hold, Func<Sheet> build)
    {
        yield return Wait.Until(() => TableDataManager.Instance.IsLanguageChosen);
        Open(build());
        hold.Node.Destroy();
    }

    static InterfaceRoot Build()
    {
        var camera = new Camera(1, CameraDepth);
        var layer = new InterfaceRoot(camera);

        // A screen narrower than the layout shows all of its width.
        layer.UnitSize *= Math.Min(1, layer.Extent.X / InterfaceRoot.Width);
        App.Scenes.Add(new Node("Simulations").With(camera, layer));
        return layer;
    }

    void OnKey(Key key)
    {
        if (key == Key.Escape)
            open[^1].GoBack();
    }

    void Forget(Sheet sheet)
    {
        open.Remove(sheet);
        if (open.Count > 0)
            return;

        App.Input.KeyCapture = null;
    }
}
