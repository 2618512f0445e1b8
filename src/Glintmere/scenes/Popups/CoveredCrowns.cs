namespace Glintmere.Scenes;

/// <summary>
/// Fades out the ribbon and close button of each popup that another popup lies over, so that only the one in front
/// shows a title and a way out, and a parent's ribbon never peeks out above its child's.
/// </summary>
sealed class CoveredCrowns : Component
{
    const float FadeSeconds = 0.18f;

    readonly Popup_Manager layer;
    readonly Pane?[] crowns;

    public CoveredCrowns(Popup_Manager layer)
    {
        this.layer = layer;
        crowns = [.. layer.popup_list.Select(PopupFrame.CrownOf)];
    }

    protected override void OnLateUpdate()
    {
        var stack = layer.popup_stack;
        int front = stack.Count - 1;
        while (front >= 0 && !IsInFront(layer.popup_list[stack[front]]))
            front--;
        int covered = layer.OfferwallClaim.Node.Active ? stack.Count : front;
        for (int index = 0; index < crowns.Length; index++)
        {
            if (crowns[index] is not { } crown)
                continue;
            int level = stack.IndexOf(index);
            float alpha = level < 0 ? 1 : crown.Alpha + (level < covered ? -1 : 1) * App.Clock.Delta / FadeSeconds;
            crown.Alpha = Math.Clamp(alpha, 0, 1);
            crown.Node.Active = crown.Alpha > 0;
        }
    }

    // A popup covers those below it from when it shows until it starts to leave, so the ribbon under it comes back as it goes.
    static bool IsInFront(Node popup) => popup.Active && popup.Get<PopupMotion>() is not { IsClosing: true };
}
