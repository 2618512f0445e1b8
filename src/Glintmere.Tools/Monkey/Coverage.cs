/*
 * Tallies inputs under the name of whatever is in front. The monkey calls Count before it acts, so
 * an input belongs to the place that met it, not to the one it led to.
 */
namespace Glintmere.Tools;

/// <summary>Counts the inputs that each screen, popup and sheet has received, to show where the monkey has been.</summary>
public sealed class Coverage
{
    public SortedDictionary<string, int> Reached { get; } = new(StringComparer.Ordinal);

    public IEnumerable<string> Missed =>
        Enum.GetNames<GAMESTATE>().Concat(Enumerable.Range(0, PopupId.Count).Select(PopupNames.Of)).Except(Reached.Keys);

    public void Count()
    {
        string place = InFront();
        Reached[place] = Reached.GetValueOrDefault(place) + 1;
    }

    /// <summary>
    /// The first match wins, so the order matters: StarReward is named even when another popup is
    /// on top, and the tutorial and the bonus time are told apart only within ThreeMatch.
    /// </summary>
    static string InFront()
    {
        var popups = Popup_Manager.INSTANCE;
        var screen = GameManager.Instance.GetGameState();
        return App.Input.KeyCapture != null ? App.Input.HitAt(Vector2.One)?.Node.Name ?? "Sheet"
            : Loading.Instance.m_isShow ? nameof(Loading)
            : popups.IsShowing(PopupId.StarReward) ? nameof(PopupId.StarReward)
            : popups.Top >= 0 ? PopupNames.Of(popups.Top)
            : screen != GAMESTATE.ThreeMatch ? $"{screen}"
            : TutorialManager.Instance.isTutorial ? "Tutorial"
            : MatchManager.Instance.m_MatchState == MatchState.BonusTime ? nameof(MatchState.BonusTime)
            : $"{screen}";
    }
}
