namespace Glintmere.Engine;

/// <summary>Every belt carries its pieces one cell on.</summary>
public sealed class ConveyerBeltStep() : AnimatedStep(StepType.Chameleon)
{
    protected override void Start()
    {
        // All pieces come off first, so that the order of the belts does not matter.
        foreach (var belt in Board.m_ListConveyerBeltPanel)
            belt.ConveyerBeltInItSetting();
        foreach (var belt in Board.m_ListConveyerBeltPanel)
            belt.ConveyerBeltMove(Expect());
    }

    protected override void Finish()
    {
        foreach (var belt in Board.m_ListConveyerBeltPanel)
        {
            belt.ConveyerBeltStop();
            // A gap that the belt has moved may now be within gravity's reach.
            belt.m_Board.m_MatchingCheck = true;
        }
    }
}
