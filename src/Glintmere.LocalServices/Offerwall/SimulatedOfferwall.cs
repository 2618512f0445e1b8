/*
 * Runs an offerwall from connection to payout. Connect sets isConnected, which requests, balance
 * queries and spending all depend on. RequestPlacement hands back a placement that becomes ready
 * in a later step; its Show opens the sheet, where a tap on an offer runs Complete and adds the
 * reward to the stored balance that Spend draws on. Answers to the caller come through Later,
 * except for the dismissal, which follows the closing of the sheet.
 */
namespace Glintmere.LocalServices;

/// <summary>Three offers that are completed with a tap, each once a day, and the balance that they earn.</summary>
sealed class SimulatedOfferwall(Journal journal, Overlay overlay) : Simulation("Offerwall", journal), IOfferwall
{
    const string Currency = "Gold";

    /// <summary>
    /// The ids are the keys under which State keeps completion days, so renaming one opens its
    /// offer again for that day.
    /// </summary>
    static readonly Offer[] Offers =
    [
        new("Survey", TextId.OfferSurvey, "sim_list", Reward: 50),
        new("Trailer", TextId.OfferTrailer, "sim_play", Reward: 100),
        new("Game", TextId.OfferGame, "sim_gamepad", Reward: 250),
    ];

    bool isConnected;

    public string Version => "simulated";

    /// <summary>
    /// The day follows the local clock, so offers open again at local midnight.
    /// </summary>
    static DateOnly Today => DateOnly.FromDateTime(App.Clock.Local);

    public void SetMaxLevel(int level) => Record("setMaxLevel", level);

    public void SetPrivacy(OfferwallPrivacy privacy) => Record("setPrivacy", privacy);

    public void Connect(string key, Action connected, Action<int, string> failed, Action<int, string> warned)
    {
        Record("connect");
        Later(() =>
        {
            isConnected = !Fails("Connect");
            // A warning does not settle the outcome: connected or failed still follows it.
            if (Outcome("Connect") == "warn")
                warned(1, "Simulated warning");

            if (isConnected)
                connected();
            else
                failed(1, Failure);
        });
    }

    public IPlacement RequestPlacement(string name, IPlacementListener listener)
    {
        Record("requestPlacement", name);
        // The caller gets the placement before it is ready, and Show does nothing until the
        // delayed step below has set IsReady.
        var placement = new Placement(name, shown => Show(shown, listener));
        Later(() =>
        {
            // The connection is checked when this step runs, not when the request was made.
            if (!isConnected || Fails("Content"))
            {
                listener.OnPlacementRequestFailure(placement, Failure);
                return;
            }

            // An outcome of "none" is a success without content: the listener hears of the success
            // but gets no OnContentReady.
            placement.IsReady = placement.HasContent = Outcome("Content") != "none";
            listener.OnPlacementRequestSuccess(placement);
            if (placement.HasContent)
                listener.OnContentReady(placement);
        });
        return placement;
    }

    public void GetBalance(Action<string, int> done, Action<string> failed)
    {
        Record("getBalance");
        // Success or failure is chosen at the call, but the balance is read only when the answer
        // is given.
        Later(isConnected && !Fails("Balance") ? () => done(Currency, Load<State>().Balance) : () => failed(Failure));
    }

    public void Spend(int amount, Action<string, int> done, Action<string> failed)
    {
        Record("spend", amount);
        Later(() =>
        {
            // The balance is read inside the step, so each spend sees what earlier ones left: from
            // 100, a first spend of 60 leaves 40 and a second would leave -20 and fails.
            var left = Load<State>().Balance - amount;
            // A negative amount would raise the balance, so only positive ones pass.
            if (isConnected && !Fails("Spend") && amount > 0 && left >= 0)
            {
                Change<State>(state => state.Balance = left);
                done(Currency, left);
            }
            else
            {
                failed(Failure);
            }
        });
    }

    void Show(Placement placement, IPlacementListener listener)
    {
        Record("show", placement.Name);
        overlay.Open(Sheets.Offerwall(Offers, IsDone, Complete, closed: () => listener.OnContentDismiss(placement)));
        Later(() => listener.OnContentShow(placement));
    }

    /// <summary>
    /// An offer never completed yields the default date, 1 January of year 1, which does not equal
    /// today.
    /// </summary>
    bool IsDone(Offer offer) => Load<State>().CompletedOn.GetValueOrDefault(offer.Id) == Today;

    /// <summary>
    /// Does not look at earlier completions; the sheet shows no button for an offer that is done
    /// today.
    /// </summary>
    void Complete(Offer offer)
    {
        Record("completeOffer", offer.Id);
        Change<State>(state =>
        {
            state.CompletedOn[offer.Id] = Today;
            state.Balance += offer.Reward;
        });
    }

    sealed class Placement(string name, Action<Placement> show) : IPlacement
    {
        public string Name => name;
        public bool HasContent { get; set; }
        public bool IsReady { get; set; }

        public void Show()
        {
            if (!IsReady)
                return;

            // Cleared before showing, so that one request gives one showing and a second call does
            // nothing.
            IsReady = false;
            show(this);
        }
    }

    internal sealed class State
    {
        public int Balance { get; set; }
        public Dictionary<string, DateOnly> CompletedOn { get; set; } = [];
    }
}
