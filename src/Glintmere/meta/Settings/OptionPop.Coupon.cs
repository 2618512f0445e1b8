namespace Glintmere.Meta;

// The one coupon.
public sealed partial class OptionPop
{
    const int CouponGold = 1000;

    public TextField lb_InputField = null!;

    int hint = TextId.EnterCoupon;
    TableDataManager tables = null!;

    // An older saved game brings back a record from before the coupon, but leaves the store's mark.
    static bool CouponIsUsed => Player.isUsedFacebookCoupon || SecurityPrefs.GetBool(StoreKey.UsedFacebookCoupon);

    /// <summary>Empties the input and lets it show a text until the player types again.</summary>
    public void ShowInInput(int textId) => (lb_InputField.Text, lb_InputField.Hint) = ("", TextId.Of(hint = textId));

    // The language popup opens over this one, which must not go on showing the hint in the language before.
    void ShowHintAgain() => lb_InputField.Hint = TextId.Of(hint);

    protected override void OnEnable() => (tables = TableDataManager.Instance).TextsChanged += ShowHintAgain;

    protected override void OnDisable() => tables.TextsChanged -= ShowHintAgain;

    public void CpApply()
    {
        string code = App.Settings.Text("CouponCode");
        if (code == "" || lb_InputField.Text != code)
            ShowInInput(TextId.CouponInvalid);
        else if (CouponIsUsed)
            ShowInInput(TextId.CouponUsed);
        else
            OfferCouponGold();
    }

    void OfferCouponGold()
    {
        (OneButtonPopup.TitleIndex, OneButtonPopup.NoticeIndex) = (TextId.Coupon, TextId.Received);
        (OneButtonPopup.ImageName, OneButtonPopup.Count) = ("gold_01", CouponGold);
        OneButtonPopup.OKButtonAction = PayCoupon;
        Popup_Manager.INSTANCE.Open(PopupId.OneButton);
    }

    void PayCoupon()
    {
        Wallet.AddGold(CouponGold);
        SecurityPrefs.SetBool(StoreKey.UsedFacebookCoupon, Player.isUsedFacebookCoupon = true);
        ShowInInput(TextId.Received);
    }
}
