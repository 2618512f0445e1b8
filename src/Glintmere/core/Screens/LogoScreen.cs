namespace Glintmere.Core;

/// <summary>Shows the studio's mark and then its logo, which stays up while the main scene is built and fades out over it.</summary>
public sealed class LogoScreen : Component
{
    public Pane Sheet = null!;
    public Node mark = null!;
    public Node companylogo = null!;

    protected override void OnStart() => StartRoutine(Co_Show());

    IEnumerator<Wait> Co_Show()
    {
        tempUtility.startLoadingTime = App.Clock.Time;
        yield return Wait.Seconds(0.9f);

        mark.Active = false;
        companylogo.Active = true;
        yield return Wait.Seconds(0.1f);

        App.Scenes.Keep(Node);
        App.Scenes.Load(SceneName.Main);
        yield return Wait.Seconds(0.2f);
        yield return Sheet.TweenAlpha(0, 0.18f);
        Node.Destroy();
    }
}
