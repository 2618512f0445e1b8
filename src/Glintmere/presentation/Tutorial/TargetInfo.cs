namespace Glintmere.Presentation;

/// <summary>A control of the HUD or of a popup that a tutorial page keeps visible.</summary>
public sealed class TargetInfo
{
    public bool touch;
    public bool arrow;
    public UIType type;

    /// <summary>The <see cref="TutorialTarget.Index"/> of the control on its screen.</summary>
    public int index;

    /// <summary>The mask's size in interface units.</summary>
    public Vector2 bound;
}
