namespace Glintmere.Meta;

/// <summary>A badge on a button that says something behind it is new, until the button is clicked.</summary>
public sealed class RedDot(string id) : Component
{
    /// <summary>The nearest button above the badge, unless set.</summary>
    public HitArea? Btn;

    RedDotDate? data;

    /// <summary>Shows or hides the badge. One whose key is not in the tree never shows.</summary>
    public void init()
    {
        if (data is null && RedDotManager.Instance?.rootNodesDic.TryGetValue(id, out data) == true)
        {
            Btn ??= Node.GetInParents<Button>();
            Btn?.Clicked += _ => ButtonAction();
        }

        Node.Active = data is { HasNews: true };
    }

    public void ButtonAction()
    {
        Node.Active = false;
        App.Store.SetInt(id, 0);
        if (GameManager.Instance.GetGameState() == GAMESTATE.WorldMap)
            UI_WorldMap.Instance.RefreshBadges();
    }

    protected override void OnEnable() => init();
}
