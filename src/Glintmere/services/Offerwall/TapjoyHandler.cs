/*
 * Runs the offerwall from connection to payout. Init connects, and success preloads a placement.
 * ShowOfferwall presents it at once if ready, or requests one and waits for the answer; after
 * dismissal the caller's callback runs and the next placement is requested. ClaimBalance reads the
 * balance, spends all of it and then pays gold. Callbacks wait in fields, one pair for balance and
 * one for spending, so a newer call replaces those of an earlier one still pending.
 */
namespace Glintmere.Services;

/// <summary>Shows the offerwall and turns the balance earned there into gold.</summary>
public sealed class TapjoyHandler : Component, IPlacementListener
{
    const string PLACEMENT_NAME = "Shop";
    const int MaxLevel = 10;

    IPlacement? m_Offerwall;
    Action<bool>? m_OnAfterReady;
    Action? m_OnAfterDismiss;
    Action<int>? m_OnGetCurrencySuccess;
    Action? m_OnGetCurrencyFailure;
    Action<int>? m_OnSpendCurrencySuccess;
    Action? m_OnSpendCurrencyFailure;
    /// <summary>
    /// True from the start of a spend until its success or failure handler runs. ClaimBalance
    /// checks it; SpendCurrency itself does not.
    /// </summary>
    bool isSpending;

    public static TapjoyHandler instance { get; private set; } = null!;

    /// <summary>
    /// Also false before any placement has been requested, because the pattern does not match null.
    /// </summary>
    public bool isReady => m_Offerwall is { IsReady: true };

    static OfferwallPopup popup => Popup_Manager.INSTANCE.OfferwallClaim;

    static IOfferwall Service => Game.Services.Offerwall;

    public void Init(bool consent)
    {
        Service.SetMaxLevel(MaxLevel);
        Service.Connect(
            App.Settings.Text("Offerwall.Key"),
            OnConnectSuccess,
            failed: (code, message) => Log.Error($"Offerwall connect failed: {code} {message}"),
            warned: (code, message) => Log.Warning($"Offerwall connect warning: {code} {message}"));
        SetUserConsent(consent);
    }

    /// <summary>
    /// Only the privacy string and the consent flag follow the argument; the age and GDPR values
    /// are fixed.
    /// </summary>
    public void SetUserConsent(bool consent) =>
        Service.SetPrivacy(new OfferwallPrivacy(consent ? "1YYY" : "1NNN", consent, BelowConsentAge: false, SubjectToGdpr: true));

    public void Preload()
    {
        // Drops a show still waiting on the earlier request, so the new placement's answer cannot
        // trigger it.
        m_OnAfterReady = null;
        m_Offerwall = Service.RequestPlacement(PLACEMENT_NAME, this);
    }

    /// <summary>The offerwall button: shows the wall, and afterwards offers whatever was earned.</summary>
    public void freecoinOfferwallclick()
    {
        if (!GameManager.Instance.m_isTouch)
            return;

        ShowOfferwall(null, onAfterDismiss: () => GetCurrency(balance =>
        {
            Log.Info($"Offerwall balance: {balance}");
            if (balance > 0)
                popup.Init(balance);
        }));
    }

    public void ShowOfferwall(Action<bool>? onAfterShow, Action? onAfterDismiss)
    {
        Log.Info("Requesting offerwall...Check Ready");
        // Kept until the wall is dismissed. The caller's callback runs first, then a new placement
        // is requested, since each is good for one showing.
        m_OnAfterDismiss = () =>
        {
            onAfterDismiss?.Invoke();
            Preload();
        };

        if (isReady)
        {
            Present(available: true);
            return;
        }

        // Preload clears m_OnAfterReady, so the assignment has to follow it; in the reverse order
        // the wall would not open when the content answer arrives.
        Preload();
        m_OnAfterReady = Present;

        void Present(bool available)
        {
            // Cleared first so that one request leads to one showing. Without content, the wall
            // stays closed and only onAfterShow hears of it, with false.
            m_OnAfterReady = null;
            if (available)
                m_Offerwall?.Show();
            onAfterShow?.Invoke(available);
        }
    }

    /// <summary>Turns the whole balance into gold; the gold is paid only once the service has taken the currency.</summary>
    public void ClaimBalance() => GetCurrency(balance =>
    {
        // A second spend would take the place of the callback that pays for the first.
        if (balance > 0 && !isSpending)
            SpendCurrency(balance, _ => PayGold(balance));
    });

    public void GetCurrency(Action<int>? onSuccess, Action? onFailure = null)
    {
        (m_OnGetCurrencySuccess, m_OnGetCurrencyFailure) = (onSuccess, onFailure);
        Service.GetBalance(HandleGetCurrencyBalanceResponse, HandleGetCurrencyBalanceResponseFailure);
    }

    public void SpendCurrency(int amount, Action<int>? onSuccess, Action? onFailure = null)
    {
        (m_OnSpendCurrencySuccess, m_OnSpendCurrencyFailure) = (onSuccess, onFailure);
        // Set before the call, so an answer that arrives inside Spend can still clear it; set
        // afterwards, it would stay true and block later claims.
        isSpending = true;
        Service.Spend(amount, HandleSpendCurrencyResponse, HandleSpendCurrencyResponseFailure);
    }

    public void OnPlacementRequestSuccess(IPlacement placement)
    {
        Log.Info($"{(placement.HasContent ? "Content available for" : "No content available for")} {placement.Name}");

        // The answer to a request that a newer one has replaced says nothing about the placement now held.
        if (placement == m_Offerwall)
            m_OnAfterReady?.Invoke(placement.HasContent);
    }

    public void OnPlacementRequestFailure(IPlacement placement, string error) =>
        Log.Info($"Request for {placement.Name} has failed because: {error}");

    public void OnContentReady(IPlacement placement) => Log.Info("Handle placement content ready");

    public void OnContentShow(IPlacement placement) => Log.Info("Handle placement content show");

    public void OnContentDismiss(IPlacement placement)
    {
        Log.Info("Handle placement content dismiss");
        // Taken out and cleared before it runs, so a second dismissal does nothing and a new
        // callback set during the call is not wiped.
        var dismissed = m_OnAfterDismiss;
        m_OnAfterDismiss = null;
        dismissed?.Invoke();
    }

    protected override void OnCreate()
    {
        // The first live instance stays; a later component takes over only once that one is
        // destroyed.
        if (instance is null || instance.IsDestroyed)
            instance = this;
        Log.Info($"SDK Version : {Service.Version}");
    }

    /// <summary>
    /// The amount is the balance read before spending, paid one for one: a balance of 50 spends 50
    /// and adds 50 gold. What the service reports as left is ignored.
    /// </summary>
    static void PayGold(int amount)
    {
        Wallet.AddGold(amount);
        SecurityPrefs.Save();
    }

    void OnConnectSuccess()
    {
        Log.Info("Offerwall connected");
        Preload();
    }

    void HandleGetCurrencyBalanceResponse(string currency, int balance)
    {
        Log.Info($"{currency} balance: {balance}");
        m_OnGetCurrencySuccess?.Invoke(balance);
    }

    void HandleGetCurrencyBalanceResponseFailure(string error)
    {
        Log.Info($"GetCurrencyBalance failed: {error}");
        m_OnGetCurrencyFailure?.Invoke();
    }

    void HandleSpendCurrencyResponse(string currency, int balance)
    {
        // Cleared before the callback, so the callback can already start another claim.
        isSpending = false;
        Log.Info($"{currency} balance: {balance}");
        m_OnSpendCurrencySuccess?.Invoke(balance);
    }

    void HandleSpendCurrencyResponseFailure(string error)
    {
        isSpending = false;
        Log.Info($"SpendCurrency failed: {error}");
        m_OnSpendCurrencyFailure?.Invoke();
    }
}
