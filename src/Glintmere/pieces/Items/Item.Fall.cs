namespace Glintmere.Pieces;

public abstract partial class Item
{
    const int ChainGraceFrames = 2;

    public readonly ItemDrop m_ItemDrop = new();

    int permissibleFrame;
    Routine? chainWatch;

    public bool IsDropAnimCheck => chainWatch is not null;

    /// <summary>Starts the fall to <paramref name="des"/>, once the piece has grown to its size.</summary>
    /// <param name="Create">The piece has just been spawned.</param>
    /// <param name="side">The piece slides in diagonally.</param>
    /// <param name="bd">The cell it falls into, or null when it vanishes into a warp.</param>
    /// <param name="drop_Dir">The side that it comes from.</param>
    public void DropAnim(Vector3 des, bool Create, bool side, Board? bd, Action? onComplete, DROP_DIR drop_Dir)
    {
        if (Node.ActiveInHierarchy)
        {
            StartRoutine(Co_Fall());
        }
        else
        {
            Log.Info($"{Node.Position}");
            onComplete?.Invoke();
        }

        // The wait runs on the piece too: were it replaced meanwhile, the fall would carry off the pool's next user.
        IEnumerator<Wait> Co_Fall()
        {
            while (m_CreateAnim)
                yield return Wait.Frame;

            if (side)
                StartDropAnimCheck();
            else
                StopDropAnimCheck();
            StartRoutine(m_ItemDrop.Co_ItemDrop(this, des, Create, side, bd, onComplete, drop_Dir));
        }
    }

    /// <summary>Counts one more side drop in a row; each starts faster than the last. True when it begins a chain.</summary>
    public bool StartDropAnimCheck()
    {
        permissibleFrame = ChainGraceFrames;
        m_ItemDrop.consecutively++;
        if (IsDropAnimCheck)
            return false;
        chainWatch = StartRoutine(Co_WatchChain());
        return true;
    }

    public void StopDropAnimCheck()
    {
        StopRoutine(chainWatch);
        EndChain();
    }

    IEnumerator<Wait> Co_WatchChain()
    {
        do
            yield return Wait.EndOfFrame;
        while (m_Board.m_DropAnim || --permissibleFrame >= 0);
        EndChain();
    }

    void EndChain()
    {
        chainWatch = null;
        m_ItemDrop.consecutively = 0;
    }
}
