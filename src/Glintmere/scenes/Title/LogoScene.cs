namespace Glintmere.Scenes;

/// <summary>The studio's card between the opening and the title.</summary>
public static class LogoScene
{
    // Above every camera of the main scene, which the card covers while that is built.
    const int CameraDepth = 100;

    public static Node Build()
    {
        bool veryTall = App.Screen.Height > 2 * App.Screen.Width;
        var camera = new Camera(size: veryTall ? 1.1f : 1, CameraDepth);
        var root = new InterfaceRoot(camera);
        var logo = new LogoScreen();

        return logo.With(camera, root.With(new Pane().With(
            new Block(Color.White, InterfaceRoot.Span, InterfaceRoot.Span),
            logo.mark = new Image("studio_mark", 176, 176).At(0, 42).Hidden(),
            logo.companylogo = new Image("studio_logo").Hidden())));
    }
}
