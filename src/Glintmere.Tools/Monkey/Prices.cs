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
        Popup_Manager? layer = null;
        game.StepApp = () =>
        {
            // Found as the game finds it, and only once the game has made it: asked for before, the manager would make a layer
            // itself, sooner than the game does, and so change the run.
            if (layer is not { IsDestroyed: false, Node.ActiveInHierarchy: true })
                layer = App.Scenes.Find<Popup_Manager>();
            var sale = layer is null ? null : Sale.InFront(layer);
            step();
            if (sale?.Fault() is { } fault)
                throw new SessionException($"{fault} ({SensiblePlayer.Whereabouts}).");
        };
    }

    /// <summary>
    /// What a click would buy for gold now, with its price as shown, how to tell that it was bought, and whether it may also be
    /// handed over for nothing.
    /// </summary>
    sealed record Sale(string Goods, int Price, int Gold, Func<bool> IsBought, bool MayBeFree = false)
    {
        static GameData Player => GameManager.Instance.m_GameData;

        public static Sale? InFront(Popup_Manager popups) =>
            GameManager.Instance?.m_GameData is not { MyItemCnt.Count: > 0 } player ? null
            : popups.Top switch
            {
                PopupId.BoosterPurchase => Boosters(popups.Get<ItemBuyPop>(PopupId.BoosterPurchase), player),
                PopupId.Continue => Continue(popups.Get<GameContinuePop>(PopupId.Continue), player),
                PopupId.Gateway => Gateway(popups.Get<GateWayPop>(PopupId.Gateway), player),
                _ => null,
            };

        static Sale? Boosters(ItemBuyPop pop, GameData player)
        {
            int booster = (int)pop.itemkind, held = player.MyItemCnt[booster];
            return Priced(pop.itempricelabel.Text) is { } price
                ? new($"{ItemBuyPop.add_item_count} of booster {booster}", price, player.MyGold, () => Player.MyItemCnt[booster] == held + ItemBuyPop.add_item_count)
                : null;
        }

        /// <summary>
        /// The gold button asks for the price that it shows, and never nothing; the free button asks for none. The video button asks
        /// for none when its video is granted, or for the gold price that the popup set aside when no video is ready at the press.
        /// </summary>
        static Sale? Continue(GameContinuePop pop, GameData player)
        {
            if (MatchManager.Instance is not { } match || MissionManager.Instance is not { } goals || !pop.Node.ActiveInHierarchy)
                return null;

            var (moves, isBombOver) = (match.m_CSD.limit_Move, goals.IsTimeBombOver);
            bool isFree = pop.continueFree.Node.Active;
            int? price = isFree ? 0 : pop.continueGold.Node.Active || pop.continueAds.Node.Active ? Priced(pop.continueGold_Price.Text) : null;
            return price is { } shown
                ? new("a continue", shown, player.MyGold, () => !GameManager.Instance.gamecontinuefree
                    && (match.m_CSD.limit_Move > moves || (isBombOver && !goals.IsTimeBombOver)), MayBeFree: !pop.continueGold.Node.Active)
                : null;
        }

        static Sale? Gateway(GateWayPop pop, GameData player) => !GameManager.Instance.unclokgoldchk && Priced(pop.needgold.Text) is { } price
            ? new("a gateway", price, player.MyGold, () => GameManager.Instance.unclokgoldchk)
            : null;

        public string? Fault() => !IsBought() || (MayBeFree && Player.MyGold == Gold) ? null
            : Player.MyGold != Gold - Price
                ? $"The player bought {Goods} for {Gold - Player.MyGold} gold, not for its price of {Price}: {Gold} gold became {Player.MyGold}"
            : Price <= 0 && !MayBeFree ? $"The player bought {Goods} for gold at a price of {Price}"
            : null;

        static int? Priced(string shown) => int.TryParse(shown, out int price) ? price : null;
    }
}
