namespace Glintmere.Engine;

/// <summary>A gimmick step that starts animations and hands over when the last one has reported back.</summary>
public abstract class AnimatedStep(StepType next) : BaseStep
{
    int running;

    public override void Step_Init() => running = 0;

    public sealed override void Step_Play()
    {
        Start();
        Step_Process();
    }

    public sealed override void Step_Process()
    {
        if (running > 0)
            return;
        Finish();
        MatchMgr.SetStep(next);
    }

    protected abstract void Start();

    protected virtual void Finish()
    {
    }

    /// <summary>Counts one more animation and returns what it must call, once, when it ends.</summary>
    protected Action Expect()
    {
        running++;
        return () => running--;
    }

    /// <summary>Waits for the tween, then puts the pieces squarely on their cells and has those scanned for matches.</summary>
    protected void Await(Tween animation, params Item[] pieces)
    {
        var done = Expect();
        animation.For(MatchMgr.GameField).OnComplete(() =>
        {
            foreach (var piece in pieces)
            {
                piece.Node.Position = piece.m_Board.GetBoardPos;
                piece.Node.LocalScale = Vector3.One;
                piece.Node.Rotation = 0;
                piece.m_Board.m_MatchingCheck = true;
            }
            done();
        });
    }
}
