namespace Glintmere.Pieces;

public sealed partial class AbilityManager
{
    const float FlightTime = 1f;
    const float FlightLift = 3f;
    const float FlightSway = 0.5f;

    /// <summary>Sends a butterfly to the cell that helps the goals most, carrying the effect of the piece it combined with.</summary>
    public void Ability_Butterfly(Board bd, ColorType color, ItemType combine) => Play(Co_Ability_Butterfly(bd, color, combine));

    public Board? GetFlyTargetBoard(bool isJam)
    {
        var candidates = new ButterflyTargets(m_MatchMgr.m_ListBoard, MissionManager.Instance.List_MsInfo_PC).Find(isJam);
        return candidates.Count > 0 ? App.Random.Pick(candidates) : null;
    }

    IEnumerator<Wait> Co_Ability_Butterfly(Board bd, ColorType color, ItemType combine)
    {
        var isJam = bd.m_IsJamBoard;
        if (GetFlyTargetBoard(isJam) is not { } target)
            yield break;

        var butterfly = (ButterFlyItem)bd.CreateItem(ItemType.Butterfly, color);
        butterfly.Animation_Fly();
        m_EffectMgr.ButterflyEffect(butterfly.Node, color);
        Sound.Play(Clip.ButterflyReady);
        var reservation = CellReservation.Of(target, layersToo: true);
        yield return StartRoutine(Co_Flutter(butterfly, target));

        if (isJam)
            target.JamPanelCreate(0);
        if (combine == ItemType.Bomb)
        {
            Ability_Bomb(target, butterfly, 1, Land);
            yield break;
        }

        Land();
        if (combine == ItemType.Line_X)
            Ability_LineX(target, color);
        else if (combine == ItemType.Line_Y)
            Ability_LineY(target, color);
        else if (combine == ItemType.Line_C)
            Ability_Cross(target, color);

        void Land()
        {
            reservation.Release();
            target.Brust(false, 0, true, true, ItemType.None);
            butterfly.Destroy();
        }
    }

    /// <summary>A straight flight that sways to one side and back across, rising towards the viewer in the middle.</summary>
    static IEnumerator<Wait> Co_Flutter(Item butterfly, Board target)
    {
        butterfly.Lift(FlightLift);
        var from = butterfly.Node.Position;
        var to = target.GetBoardPos - Vector3.UnitZ * FlightLift;
        var direction = Geometry.Direction(from, to);
        var side = new Vector3(-direction.Y, direction.X, 0) * FlightSway;
        var facing = new Vector3(direction.X < 0 ? 1 : -1, 1, 1);

        for (var time = 0f; time < FlightTime; time += App.Clock.Delta)
        {
            var progress = time / FlightTime;
            butterfly.Node.Position = Vector3.Lerp(from, to, progress) + side * Sway(progress);
            butterfly.Node.LocalScale = facing * FlightScale(progress);
            yield return Wait.Frame;
        }
        butterfly.Node.Position = to;
        butterfly.Node.LocalScale = facing;
    }

    /// <summary>Out to one side, across to the other and back, in three wing beats that each slow down.</summary>
    static float Sway(float progress) => Beat(progress, 0, 0.25f) - 2 * Beat(progress, 0.25f, 0.5f) + Beat(progress, 0.75f, 0.25f);

    static float Beat(float progress, float start, float length) => Ease.OutQuad.At(Math.Clamp((progress - start) / length, 0, 1));

    /// <summary>From 2 at take-off to 1 at the landing, lingering at 1.5 half-way.</summary>
    static float FlightScale(float progress) => 1.5f - 4 * MathF.Pow(progress - 0.5f, 3);
}
