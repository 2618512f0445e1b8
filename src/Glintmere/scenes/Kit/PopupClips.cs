/*
 * Builds an Animator for a popup's body and ties the end of its exits to the method that takes the
 * popup away. Popup passes in the body and attaches both the returned motion and its ani. The
 * entrance leads on to Rest, and a parameter named like an exit state starts that exit.
 */
namespace Glintmere.Scenes;

/// <summary>The open and close animations of the three kinds of popup, with their end events bound.</summary>
static class PopupClips
{
    const string Open = "Open";
    const string Rest = "Rest";
    const float OffScreen = 1150;

    public static PopupMotion Parent(Pane body)
    {
        // The motion comes first because the exit clips bind its methods as their end events.
        var motion = new Parent_Pop();
        // Y is keyed to 0 because ToBottom leaves the body at -1150, and a reopened popup would
        // otherwise spring open down there.
        motion.ani = Opening(body, new AnimationClip(0.36f)
                .Scale(body, (0, 0.6f), (0.18f, 1.06f), (0.28f, 0.985f), (0.36f, 1))
                .Alpha(body, (0, 0), (0.1f, 1))
                .Y(body, (0, 0)))
            .Closing(Parent_Pop.ToBottom, Leaving(body, -OffScreen).OnEnd(motion.Popup_pop_WorldMap))
            .Closing(Parent_Pop.BackToGame, new AnimationClip(0.2f)
                .Scale(body, (0, 1), (0.06f, 1.04f), (0.2f, 0.7f))
                .Alpha(body, (0.06f, 1), (0.2f, 0))
                .OnEnd(motion.Popup_pop_Game))
            .State("Shake", new AnimationClip(0.12f, loop: true).X(body, (0, 0), (0.03f, 6), (0.09f, -6), (0.12f, 0)))
            .When(Parent_Pop.Shaking, true, from: Rest, to: "Shake")
            .When(Parent_Pop.Shaking, false, from: "Shake", to: Rest);
        return motion;
    }

    public static PopupMotion Child(Pane body)
    {
        var motion = new Child_Pop();
        motion.ani = Opening(body, Arriving(body)).Closing(Child_Pop.ToTop, Leaving(body, OffScreen).OnEnd(motion.Popup_pop));
        return motion;
    }

    public static PopupMotion Banner(Pane body, Action? gone)
    {
        var motion = new Banner_Pop();
        // Without a replacement both exits end in Popup_pop; this must be settled before the clips
        // take it.
        gone ??= motion.Popup_pop;
        motion.ani = Opening(body, Arriving(body))
            .Closing(Banner_Pop.ToBottom, Leaving(body, -OffScreen).OnEnd(gone))
            .Closing(Banner_Pop.ToWorldMap, Leaving(body, OffScreen).OnEnd(gone));
        return motion;
    }

    /// <summary>
    /// Rest keys X to 0, which clears the sideways offset that an interrupted Shake leaves.
    /// </summary>
    static Animator Opening(Pane body, AnimationClip entrance) =>
        new Animator().State(Open, entrance, then: Rest).State(Rest, new AnimationClip(0).X(body, (0, 0)));

    static Animator Closing(this Animator animator, string parameter, AnimationClip exit) =>
        animator.State(parameter, exit).When(parameter, true, from: null, to: parameter);

    static AnimationClip Arriving(Pane body) =>
        new AnimationClip(0.5f).Y(body, (0, OffScreen * 0.8f), (0.28f, -26), (0.4f, 8), (0.5f, 0));

    /// <summary>
    /// The second key goes the other way first: for -1150 the body rises 23, then passes -345 on
    /// its way down.
    /// </summary>
    static AnimationClip Leaving(Pane body, float to) =>
        new AnimationClip(0.32f).Y(body, (0, 0), (0.08f, -0.02f * to), (0.2f, 0.3f * to), (0.32f, to));
}
