namespace Glintmere.Core;

/// <summary>A moment of white, then the studio's logo, and then the main scene, which the logo stays over until it can draw itself.</summary>
public sealed class LogoScreen : Component
{
    public Node mark = null!;
    public Node companylogo = null!;

    protected override void OnStart() => StartRoutine(Co_Show());

    IEnumerator<Wait> Co_Show()
    {
        tempUtility.startLoadingTime = App.Clock.Time;
        mark.Active = companylogo.Active = false;
        yield return Wait.Seconds(0.9f);

        mark.Active = false;
        companylogo.Active = true;
        yield return Wait.Seconds(0.1f);

        // The main scene is built at the start of the next step, which can take longer than the logo was up; kept until then,
        // the logo gives way to the title in one frame, with nothing in between.
        App.Scenes.Keep(Node);
        App.Scenes.Load(SceneName.Main);
        yield return Wait.Frame;
        Node.Destroy();
    }
}
