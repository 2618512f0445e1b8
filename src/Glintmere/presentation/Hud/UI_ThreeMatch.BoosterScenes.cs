/*
 * Plays the scene of a booster used on a cell: a pooled prop appears over the cell, and during or
 * after its animation the ability goes to the match engine as a board action. C0_CashItemUse picks
 * the scene, waits for it to end and then counts the use. The prop on show is held in one field,
 * so that PutPropAway can return it to the pool at the end of a scene, and also when ResetBoosters
 * stops the routines half-way.
 */
namespace Glintmere.Presentation;

public sealed partial class UI_ThreeMatch
{
    public Template PF_Cash_Hammer = null!;
    public Template PF_Cash_Bomb = null!;
    public Template PF_Cash_Thunder = null!;

    Node? boosterProp;

    public IEnumerator<Wait> C0_CashItemUse(Board board, CashItem c_item)
    {
        var abilities = AbilityManager.Instance;
        var scene = c_item switch
        {
            CashItem.Hammer => Co_Hammer_Scene(board, Strike(abilities.Hammer(board))),
            CashItem.Bomb => Co_Bomb_Scene(board, Strike(abilities.CrossBomb(board))),
            CashItem.Lightning => Co_Thunder_Scene(board, Strike(abilities.ColorThunder(board))),
            _ => null,
        };
        if (scene is null)
            yield break;

        yield return StartRoutine(scene);
        // Reached once the scene has run to its end, so a scene stopped before that is not
        // counted.
        CashUseCnt[(int)c_item]++;

        // Delays the hand-over: the scene invokes the action at its moment of impact.
        Action Strike(IEnumerator<Wait> ability) => () => MatchMgr.StartBoardAction(ability);
    }

    IEnumerator<Wait> Co_Hammer_Scene(Board board, Action ability)
    {
        var swing = ShowProp<Animator>(PF_Cash_Hammer, board, 300, -150);
        yield return Wait.Seconds(0.55f);
        EffectManager.Instance.HammerEffect(board.Node.Position);
        ability();
        yield return Wait.Until(() => !swing.IsPlaying);
        PutPropAway();
    }

    IEnumerator<Wait> Co_Bomb_Scene(Board board, Action ability)
    {
        ShowProp<Cash_Bomb>(PF_Cash_Bomb, board, 0, -65);
        Sound.Play(Clip.BombIn);
        yield return Wait.Seconds(1.1f);
        Sound.Play(Clip.BombOn);
        yield return Wait.Seconds(0.1f);
        EffectManager.Instance.HammerEffect(board.Node.Position);
        ability();
        PutPropAway();
    }

    IEnumerator<Wait> Co_Thunder_Scene(Board board, Action ability)
    {
        var charge = ShowProp<Animator>(PF_Cash_Thunder, board, 0, 15);
        Sound.Play(Clip.Popup);
        yield return Wait.Until(() => !charge.IsPlaying);
        Sound.Play(Clip.Tm);
        ability();
        PutPropAway();
    }

    T ShowProp<T>(Template template, Board board, float offsetX, float offsetY) where T : Component
    {
        var prop = Take<T>(template);
        boosterProp = prop.Node;
        boosterProp.Position = OverBoard(board.Node.Position);
        // The offset is local, so it has to follow the world position, which would overwrite it.
        boosterProp.LocalPosition += new Vector3(offsetX, offsetY, 0);
        return prop;
    }

    void PutPropAway()
    {
        if (boosterProp is not null)
            ObjectPool.Instance.Restore(boosterProp);
        // Cleared so that a second call does not restore the same node again.
        boosterProp = null;
    }
}
