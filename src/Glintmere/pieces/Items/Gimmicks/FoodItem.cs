namespace Glintmere.Pieces;

/// <summary>A dish that cannot be burst and has to be brought down to an arrival marker.</summary>
public sealed class FoodItem : CountedItem<FoodItem>
{
    public override void Take(Action Complete) => StartRoutine(Co_Take(Complete));

    public override void MissionApply() => Report(MissionType.Food, MissionKind.StrawberryCake + (m_ItemType - ItemType.Misson_Food1));

    IEnumerator<Wait> Co_Take(Action complete)
    {
        Body.TweenLocalPosition(-Vector3.UnitZ, 0.3f);
        Body.TweenScale(1.2f, 0.3f);
        yield return Wait.Seconds(0.5f);
        Sound.Play(Clip.ObjectDown);
        Body.LocalScale = Vector3.One;
        complete();
    }
}
