namespace Glintmere.Tools;

/// <summary>
/// Watches, step by step, what the player buys with gold: boosters, a continue or a gateway must lower the gold by just the price
/// that the popup in front showed, in the step that hands them over.
/// </summary>
public static class Prices
{
    public static void Watch(GameSession game)
    {
        var step = game.StepApp;
        game.StepApp = () =>
        {
            var sale = Sale.InFront();
            step();
            if (sale?.Fault() is { } fault)
                throw new SessionException($"{fault} ({SensiblePlayer.Whereabouts}).");
        };
    }

    /// <summary>What a click would buy for gold now, with its price as shown, and how to tell that it was bought.</summary>
    sealed record Sale(string Goods, int Price, int Gold, Func<bool> IsBought)
    {
        static GameData Player => GameManager.Instance.m_GameData;

        public static Sale? InFront()
        {
            if (Popup_Manager.INSTANCE is not { } popups || GameManager.Instance?.m_GameData is not { MyItemCnt.Count: > 0 } player)
                return null;

            int gold = player.MyGold;
            switch (popups.Top)
            {
                case PopupId.BoosterPurchase:
                {
                    var pop = popups.Get<ItemBuyPop>(PopupId.BoosterPurchase);
                    int booster = (int)pop.itemkind, held = player.MyItemCnt[booster];
                    return Priced(pop.itempricelabel.Text) is { } price
                        ? new($"{ItemBuyPop.add_item_count} of booster {booster}", price, gold, () => Player.MyItemCnt[booster] == held + ItemBuyPop.add_item_count)
                        : null;
                }

                case PopupId.Continue when MatchManager.Instance is { } match && MissionManager.Instance is { } goals:
                {
                    // Only the gold button asks for gold; the others are free, or for a video.
                    var pop = popups.Get<GameContinuePop>(PopupId.Continue);
                    var (moves, isBombOver) = (match.m_CSD.limit_Move, goals.IsTimeBombOver);
                    return pop.continueGold.Node.Active && Priced(pop.continueGold_Price.Text) is { } price
                        ? new("a continue", price, gold, () => !GameManager.Instance.gamecontinuefree
                            && (match.m_CSD.limit_Move > moves || (isBombOver && !goals.IsTimeBombOver)))
                        : null;
                }

                case PopupId.Gateway when !GameManager.Instance.unclokgoldchk:
                {
                    var pop = popups.Get<GateWayPop>(PopupId.Gateway);
                    return Priced(pop.needgold.Text) is { } price ? new("a gateway", price, gold, () => GameManager.Instance.unclokgoldchk) : null;
                }

                default:
                    return null;
            }
        }

        public string? Fault() => IsBought() && Player.MyGold != Gold - Price
            ? $"The player bought {Goods} for {Gold - Player.MyGold} gold, not for its price of {Price}: {Gold} gold became {Player.MyGold}"
            : null;

        static int? Priced(string shown) => int.TryParse(shown, out int price) ? price : null;
    }
}
