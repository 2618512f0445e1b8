namespace Glintmere.Scenes;

/// <summary>The studio's card between the opening and the title.</summary>
public static class LogoScene
{
    // Above every camera of the main scene, over which the card fades out.
    const int CameraDepth = 100;

    public static Node Build()
    {
        bool veryTall = App.Screen.Height > 2 * App.Screen.Width;
        var camera = new Camera(size: veryTall ? 1.1f : 1, CameraDepth);
        var root = new InterfaceRoot(camera);
        var logo = new LogoScreen();

        return logo.With(camera, root.With(logo.Sheet = new Pane().With(
            new Block(Color.White, root.Extent.X, root.Extent.Y),
            logo.mark = Mark(),
            logo.companylogo = new Image("studio_logo").Hidden())));
    }

    static Node Mark()
    {
        // Where and how large the same badge is in the logo that takes its place.
        var mark = new Image("studio_mark", 176, 176).At(0, 42);
        var entrance = new AnimationClip(0.9f)
            .Alpha(mark, (0, 0), (0.2f, 1))
            .Scale(mark, (0, 0.6f), (0.3f, 1.08f), (0.5f, 1));
        return mark.Also(new Animator().State("enter", entrance));
    }
}
