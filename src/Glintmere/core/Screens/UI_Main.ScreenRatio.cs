namespace Glintmere.Core;

// Fits the board and the interface to screens much taller or shorter than 9:16.
public sealed partial class UI_Main
{
    /// <summary>The half-height that the match camera takes on a tall screen.</summary>
    public static float _CameraSize { get; private set; }

    /// <summary>The screen is between 1.8 and 1.99 times as tall as it is wide.</summary>
    public static bool _IsWideRatio { get; private set; }

    /// <summary>The screen is taller still.</summary>
    public static bool _isUtraWideRatio { get; private set; }

    // A tall screen has room above the interface for the system bar, and the screens then make way for it.
    const int TallScreenStatusBar = 2;

    void FitToScreen()
    {
        Native_Brige.StatusBarShow(false);
        float ratio = (float)App.Screen.Height / App.Screen.Width;
        float cameraSize = (ratio - 1.9f) / 0.05f * 0.15f + 6.35f;
        float unitSize = (cameraSize - 5.8f) * -2.295e-4f + 0.00176f;
        Log.Info($"Screen _uiRootSize : {unitSize}");
        Log.Info($"Screen _cameSize : {cameraSize}");
        Log.Info($"Screen 화면 비율 : {ratio}");

        _isUtraWideRatio = ratio > 1.99f;
        _IsWideRatio = ratio > 1.8f && !_isUtraWideRatio;
        if (_isUtraWideRatio || _IsWideRatio)
        {
            Native_Brige.StatusBarStyle(TallScreenStatusBar);
            Native_Brige.StatusBarShow(true);
            UI_ThreeMatch._isFixScale = true;
            _CameraSize = cameraSize;
            Node.GetInParents<InterfaceRoot>()!.UnitSize = unitSize;
        }
        else if (ratio is > 1 and < 1.5f)
        {
            Top_Anchor.Scaled(0.8f).Offset = new Vector2(0, 0.01f);
            Bottom_Anchor.Scaled(0.8f).Offset = new Vector2(0, 0.1f);
        }
    }
}
