using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using GameTime = Microsoft.Xna.Framework.GameTime;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Glintmere.Desktop;

/// <summary>The native window. While it runs it steps the booted app 60 times a second and draws after the steps.</summary>
public sealed class AppWindow : Microsoft.Xna.Framework.Game
{
    private const int MostStepsPerFrame = 6;
    private const int IconSide = 128;

    private readonly Resources resources;
    private readonly Artwork artwork;
    private readonly ScreenSize firstSize;
    private readonly Action<bool> onMinimised;
    private Display? display;

    private AppWindow(Resources resources, ScreenSize size)
    {
        (this.resources, artwork, firstSize) = (resources, new Artwork(resources, size.Height), size);
        _ = new Microsoft.Xna.Framework.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);
        MaxElapsedTime = TargetElapsedTime * MostStepsPerFrame;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        onMinimised = minimised =>
        {
            IsMinimised = minimised;
            App.SetPaused(minimised);
            (App.Host.Speaker as Speaker)?.SetMuted(minimised);
        };
    }

    public event Action? FrameDrawn;

    public Display Display => display!;

    /// <summary>Set from any thread to end the run at the next step.</summary>
    public bool CloseRequested { get; set; }

    private bool IsMinimised { get; set; }

    /// <summary>The part of the window that shows the logical screen; the rest is bars.</summary>
    public Rectangle View
    {
        get
        {
            var window = GraphicsDevice.PresentationParameters.Bounds;
            float scale = Math.Min((float)window.Width / App.Screen.Width, (float)window.Height / App.Screen.Height);
            int width = Math.Max(1, (int)MathF.Round(App.Screen.Width * scale)), height = Math.Max(1, (int)MathF.Round(App.Screen.Height * scale));
            return new Rectangle((window.Width - width) / 2, (window.Height - height) / 2, width, height);
        }
    }

    /// <summary>Opens the window with its <see cref="Display"/> ready, and draws nothing yet.</summary>
    public static AppWindow Open(Resources resources, ScreenSize size)
    {
        Sdl.OpenDesktop();
        if (Sdl.OpenGlRefusal() is { } refusal)
            throw NoOpenGl($"OpenGL cannot be loaded: {refusal}");
        try
        {
            var window = new AppWindow(resources, size);
            window.RunOneFrame();
            window.display = new Display(window.GraphicsDevice, window.artwork, window.firstSize);
            return window;
        }
        catch (Exception failure) when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            // Such as a driver that offers too old a version, or no context at all; what the window's library says of it is a
            // programmer's account, and SDL's, where it has one, says more.
            throw NoOpenGl($"No OpenGL device could be made: {Sdl.LastError()}; {(failure.InnerException ?? failure).Message}");
        }
    }

    /// <summary>The reason in the player's words; the log has the library's account as well.</summary>
    private static StartupException NoOpenGl(string detail)
    {
        Log.Warning(detail);
        return new StartupException(
            "This display offers no usable OpenGL, which Glintmere needs to draw. Installing or updating the graphics driver may help.",
            StartupFault.NoOpenGl);
    }

    /// <summary>Runs until the app quits or the window is closed.</summary>
    public void Play()
    {
        Window.Title = "Glintmere";
        FrameDrawn += ShowIcon;
        WindowEvents.Listen();
        Run();
    }

    protected override void Update(GameTime gameTime)
    {
        if (display == null)
            return;

        var view = View;
        float scale = (float)App.Screen.Height / view.Height;
        WindowEvents.Deliver(Matrix3x2.CreateTranslation(-view.X, -view.Bottom) * Matrix3x2.CreateScale(scale, -scale), onMinimised);

        // A phone runs nothing of an app that is in the background, and neither does the desktop.
        if (!IsMinimised)
            App.Step();
        if (App.HasQuit || CloseRequested)
            Exit();
    }

    protected override bool BeginDraw() => display != null && !IsMinimised;

    protected override void Draw(GameTime gameTime) => Display.Draw(View);

    protected override void EndDraw()
    {
        base.EndDraw();
        FrameDrawn?.Invoke();
    }

    private void ShowIcon()
    {
        FrameDrawn -= ShowIcon;
        using var icon = ProgramIcon.Draw(resources, IconSide);
        if (icon != null)
            Sdl.SetIcon(Window.Handle, icon.Bytes, IconSide);
    }
}
