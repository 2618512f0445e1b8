namespace Glintmere.Presentation;

/// <summary>An effect that shows its pictures for one run of its tweeners.</summary>
public sealed class MyTweenerActor : WorldObjectAnimation
{
    const float Derive = -1;

    /// <summary>A shared effect, which is played by whoever borrows it and never picked.</summary>
    public bool IsPublicObj;
    public List<Tweener> Tweeners = [];
    public List<Sprite> Images = [];
    public List<Image> Sprites = [];
    public float RepeatTime = Derive;
    public float Size = 1;

    /// <summary>Makes another of these, for a borrower that loops and so needs its own.</summary>
    public Template? Origin;

    public override void Actor()
    {
        if (Tweeners.Count > 0 && Images.Count + Sprites.Count > 0)
            base.Actor();
    }

    public void PlayUnder(Node parent)
    {
        Node.SetParent(parent);
        (Node.LocalPosition, Node.Euler, Node.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        Actor();
    }

    protected override void OnCreate()
    {
        if (Tweeners.Count == 0)
            CollectTweeners();
        if (Images.Count == 0)
            Images = Node.GetAllInChildren<Sprite>().FindAll(sprite => sprite is not Image);
        if (Sprites.Count == 0)
            Sprites = Node.GetAllInChildren<Image>();
        if (IsPublicObj)
            ShowPictures(false);
    }

    protected override IEnumerator<Wait> Co_Runs()
    {
        while (true)
        {
            yield return NextRun;
            Node.Scaled(Size);
            Tweeners.ForEach(static tweener => tweener.Restart());
            ShowPictures(true);
            yield return Wait.Seconds(RepeatTime);
            if (!EndRun())
                Rest();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // Cut short in scenery that scrolled away, it would come back with it and never end.
        if (!IsLoop)
            Rest();
    }

    void Rest()
    {
        Tweeners.ForEach(static tweener => tweener.Enabled = false);
        ShowPictures(false);
    }

    void CollectTweeners()
    {
        Tweeners = Node.GetAllInChildren<Tweener>();
        if (IsPublicObj)
            Tweeners.ForEach(tweener => tweener.Enabled = false);
        if (RepeatTime == Derive && Tweeners is [var first, ..])
            RepeatTime = first.Loop == LoopMode.Yoyo ? 2 * first.Seconds + 0.1f : first.Seconds;
    }

    void ShowPictures(bool shown)
    {
        IReadOnlyList<Sprite> pictures = Sprites.Count > 0 ? Sprites : Images;
        for (int i = 0; i < pictures.Count; i++)
            pictures[i].Enabled = shown;
    }
}
