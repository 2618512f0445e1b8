/*
 * Shows a stage's number, stars and background, and adds a gateway or a gold box by instantiating
 * templates under its own node. StageNumber and NeedStar must be set before StageNumberSetting and
 * GateWaySetting, which copy them into labels once.
 */
namespace Glintmere.Meta;

/// <summary>
/// A free-standing stage button that can carry a gateway or a gold box. The scrolling list uses
/// <see cref="ScrollStageItem"/>.
/// </summary>
public sealed class StageItem : Component
{
    const float GoldBoxY = -115;

    public Image BG = null!;
    public Label stageNumberLabel = null!;
    public Image[] star = [];
    public Image[] starbg = [];
    public Template GateWay = null!;
    public Template closeGoldBox = null!;
    public Template openGoldBox = null!;

    public GoldBox? cgoldbox { get; private set; }
    public Node? ogoldbox { get; private set; }

    public int StageNumber { get; set; }
    public int NeedStar { get; set; }
    public int acquiredStar { get; set; }

    public void GateWaySetting(int index)
    {
        var gate = GateWay.Instantiate(Node).At(0, 0);
        gate.GetInChildren<Label>()!.Text = $"{NeedStar}";
        gate.Get<gateway>()!.gatewaybgsetting(index);
    }

    public void GoldBoxSetting()
    {
        // The open box is made first, and hidden, so that the closed one can be given a reference
        // to it.
        ogoldbox = openGoldBox.Instantiate(Node, active: false).At(0, GoldBoxY);
        cgoldbox = closeGoldBox.Instantiate(Node).At(0, GoldBoxY).Get<GoldBox>()!;
        cgoldbox.OpenGoldBox = ogoldbox;
    }

    public void BGSetting(string iconName, bool graychk) => (BG.SpriteName, BG.Grey) = (iconName, graychk);

    public void StageNumberSetting() => stageNumberLabel.Text = $"{StageNumber + 1}";

    public void stagestarsetting(int cnt)
    {
        acquiredStar = cnt;
        foreach (var socket in starbg)
            socket.Node.Active = true;
        DirachiveStarSetting(cnt);
    }

    /// <summary>
    /// Stars beyond the count are left as they are, so a lower count does not put any out.
    /// </summary>
    public void DirachiveStarSetting(int cnt)
    {
        foreach (var earned in star.Take(cnt))
            earned.Node.Active = true;
    }

    /// <summary>
    /// Swaps the closed box for the open one; before GoldBoxSetting has run there is neither, and
    /// nothing happens.
    /// </summary>
    public void ChangeGoldBox()
    {
        cgoldbox?.Node.Active = false;
        ogoldbox?.Active = true;
    }
}
