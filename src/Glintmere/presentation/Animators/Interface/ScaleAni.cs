namespace Glintmere.Presentation;

/// <summary>Switches the pulse of the animator on its node.</summary>
public sealed class ScaleAni : Component
{
    public const string Pulsing = "SCALE_CHK";

    public void ScaleAnichk() => Node.Get<Animator>()!.SetBool(Pulsing, true);

    public void Scaleidlechk() => Node.Get<Animator>()!.SetBool(Pulsing, false);
}
