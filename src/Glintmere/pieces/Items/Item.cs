namespace Glintmere.Pieces;

/// <summary>A piece on the board. Its cell drives it, and only its cell destroys it.</summary>
public abstract partial class Item : Component
{
    public const float SerialBrustDelay = 0.05f;

    const float UsualDestoryTime = 0.25f;
    const int MostColorDraws = 64;

    // The template's data.
    public string[] List_KindSprite = [];
    public int CreateScore;
    public int DestoryScore;
    public bool Match = true;
    public bool Switch = true;
    public bool Drop = true;
    public bool m_Brust = true;
    public bool ArountBrust;
    public bool HaveNextItem;

    /// <summary>Everything that is drawn of the piece; it can be shaken or hidden while the piece keeps its place.</summary>
    public Node Body = null!;
    public Sprite m_SpriteRender = null!;

    public Board m_Board = null!;
    public ItemType m_ItemType;
    public ColorType m_Color;
    public int m_Value;
    public ItemType m_Conbinetype = ItemType.None;
    public ItemType m_CombineType = ItemType.None;
    public bool m_BrustEffect = true;
    public bool m_BrustScore = true;
    public bool m_BrustArround = true;
    public bool m_BrustSound = true;
    public bool m_CreateAnim;
    public int m_WarpPassCount;
    public float ItemDestoryTime = UsualDestoryTime;

    protected static MatchManager m_MatchMgr => MatchManager.Instance;

    protected static UI_ThreeMatch m_UIMgr => UI_ThreeMatch.Instance;

    protected static EffectManager m_EffectMgr => EffectManager.Instance;

    protected static AbilityManager m_AbilityMgr => AbilityManager.Instance;

    protected int ColorIndex => (int)m_Color - 1;

    public virtual void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        SetVisible(true);
        m_Board = board;
        m_ItemType = type;
        m_Value = val;
        m_BrustEffect = m_BrustScore = m_BrustArround = m_BrustSound = true;
        m_Conbinetype = m_CombineType = ItemType.None;
        m_WarpPassCount = 0;
        ItemDestoryTime = UsualDestoryTime;
        m_ItemDrop.Reset();
        Node.LocalScale = Body.LocalScale = Vector3.One;
        Node.Euler = Body.LocalPosition = Vector3.Zero;

        // Only pieces that match have a colour, and those always do, whatever a stage file asks for.
        if (!Match)
            m_Color = ColorType.None;
        else if (color is ColorType.Rnd or ColorType.None)
            SetColorRandom();
        else
            SetColor(color);
    }

    /// <summary>Carries over what a piece remembers to the copy that a warp or a belt makes of it.</summary>
    public virtual void TakeOver(Item original) => m_Value = original.m_Value;

    public virtual int GetDestoryScore(bool combo) => DestoryScore;

    /// <summary>Plays the burst and calls <paramref name="Complete"/> exactly once, when the cell may go on.</summary>
    /// <param name="type">The piece whose blast caused the burst, or None for a match.</param>
    public virtual void Brust(Action Complete, ItemType type) => Complete();

    /// <summary>Plays the piece's collection at an arrival marker.</summary>
    public virtual void Take(Action Complete) => Complete();

    public virtual bool CheckCombine(ItemType combinetype) => false;

    /// <summary>Plays this piece's side of a combination; with None it is the partner, and leaves without an effect.</summary>
    public void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        if (combinetype != ItemType.None)
            m_CombineType = combinetype;

        if (CheckCombine(combinetype))
            Combine(combinetype, Complete);
        else
            Complete();
    }

    /// <summary>Reports the piece to the stage's goals.</summary>
    public virtual void MissionApply()
    {
    }

    public void Destroy() => ObjectPool.Instance.Restore(Node);

    public void SetVisible(bool visible) => Body.Active = visible;

    /// <summary>Moves the piece towards the viewer.</summary>
    public void Lift(float distance) => Node.Position -= Vector3.UnitZ * distance;

    public virtual void SetSprite(int index)
    {
        if (index < List_KindSprite.Length)
            m_SpriteRender.SpriteName = List_KindSprite[index];
        else
            Log.Error($"이미지 갯수를 넘어가는 세팅 : {m_ItemType}");
    }

    public void SetColorRandom() => SetColor(GetColorRandom(true));

    /// <summary>Takes another colour; on a stage of one colour the piece stays as it is.</summary>
    public void SetColorRandomOther()
    {
        var color = m_Color;
        for (var draw = 0; draw < MostColorDraws && color == m_Color; draw++)
            color = GetColorRandom(true);
        SetColor(color);
    }

    /// <summary>One of the stage's colours. Adaptive help makes the last of them, the crazy colour, rare.</summary>
    public static ColorType GetColorRandom(bool includecrazycolor)
    {
        var colors = m_MatchMgr.m_AppearColor;
        var chance = m_MatchMgr.m_CrazyColorProb;
        var all = chance <= 0 || (includecrazycolor && App.Random.Range(0, 10) < chance);
        return colors[App.Random.Range(0, all ? colors.Count : colors.Count - 1)];
    }

    /// <summary>Starts the combination with a partner that <see cref="CheckCombine"/> accepts.</summary>
    protected virtual void Combine(ItemType partner, Action complete) => complete();

    protected void SetColor(ColorType color)
    {
        m_Color = color;
        SetSprite(ColorIndex);
    }

    protected void Report(MissionType type, MissionKind kind)
    {
        if (kind != MissionKind.None)
            MissionManager.Instance.MissionApply(Node, type, kind, 1);
    }

    /// <summary>Plays the frames of the piece's colour once after every pause, for as long as it lives.</summary>
    protected void Fidget(FrameAnimation animation, string[][] framesByColor, float pause, int rate)
    {
        if (Node.ActiveInHierarchy)
            StartRoutine(Co_Fidget());

        IEnumerator<Wait> Co_Fidget()
        {
            while (true)
            {
                yield return Wait.Seconds(pause);
                animation.Run(framesByColor[ColorIndex], rate);
            }
        }
    }

    protected void NextFrame(Action action) => StartRoutine(Co_NextFrame(action));

    // The pool reuses the object, so nothing started for this piece may outlive it.
    protected override void OnDisable()
    {
        CancelCalls();
        Tween.KillAll(Node);
        Tween.KillAll(Body);
        StopDropAnimCheck();
        m_CreateAnim = false;
    }

    static IEnumerator<Wait> Co_NextFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }
}
