using Glintmere.Desktop;

namespace Glintmere.Tests;

public sealed class DesktopOptionsTests
{
    private const int Frame = 64;

    // Windows at a display scale: the taskbar takes 48 points at the bottom, a window's caption and top border 31 points above its
    // inside, and the inside is centred on the whole display.
    [Theory]
    [InlineData(1920, 1080, 1.0f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1920, 1080, 2.0f)]
    [InlineData(1366, 768, 1.0f)]
    [InlineData(1280, 720, 1.5f)]
    [InlineData(2560, 1440, 1.5f)]
    [InlineData(3840, 2160, 2.0f)]
    public void The_first_window_fits_the_screen_at_any_display_scale(int width, int height, float scale)
    {
        float taskbar = 48 * scale, caption = 31 * scale;
        var desktop = new ScreenSize(width, (int)(height - taskbar));

        foreach (int? editor in (int?[])[null, 12])
        {
            var window = new DesktopOptions(null, null, null, new LaunchOptions { EditorStage = editor }).ScreenOn(desktop, scale);

            float top = (height - window.Height) / 2f;
            Assert.InRange(top, caption, height);
            Assert.InRange(top + window.Height, 0, desktop.Height);
            Assert.InRange(window.Width, 0, desktop.Width);
        }
    }

    // A size given on the command line is the logical screen's; a window that would not fit the desktop with its frame, which takes
    // 64 points at a scale of 1, opens smaller, in its shape.
    [Theory]
    [InlineData(1280, 1100, 1.0f, 1800, 540)]
    [InlineData(1280, 1100, 1.0f, 540, 1170)]
    [InlineData(1920, 1032, 1.5f, 540, 960)]
    [InlineData(1280, 1100, 1.0f, 540, 960)]
    public void A_given_size_keeps_the_logical_screen_and_opens_a_window_that_fits_the_desktop(int width, int height, float scale, int wide, int tall)
    {
        var desktop = new ScreenSize(width, height);
        var options = new DesktopOptions(null, new ScreenSize(wide, tall), null, new LaunchOptions());

        var window = options.WindowOn(desktop, scale);

        Assert.Equal(new ScreenSize(wide, tall), options.ScreenOn(desktop, scale));
        Assert.InRange(window.Width, 1, desktop.Width);
        Assert.InRange(window.Height, 1, desktop.Height - Frame * scale);
        Assert.Equal((float)wide / tall, (float)window.Width / window.Height, 0.01f);
        if (wide <= desktop.Width && tall <= desktop.Height - Frame * scale)
            Assert.Equal(new ScreenSize(wide, tall), window);
    }
}
