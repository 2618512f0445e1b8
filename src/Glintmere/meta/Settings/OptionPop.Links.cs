namespace Glintmere.Meta;

// What leads out of the game: the support mail, the legal pages and the social network.
public sealed partial class OptionPop
{
    const int MailRuleLength = 37;
    const string MailScheme = "mailto:";

    public Label lb_fbLink = null!;

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public static void Support()
    {
        string subject = MyEscapeURL("★Glintmere★ Support Mail"), body = MyEscapeURL(new string('-', MailRuleLength) + "\n");
        App.OpenUrl($"{MailScheme}{MailAddress(App.Settings.Text("Links.SupportMail"))}?subject={subject}&body={body}");
    }

    /// <summary>
    /// The address from the settings, escaped on either side of its last '@', so that what a quoted name may hold ('?', '&amp;',
    /// '%') stays part of it. <see cref="App.OpenUrl"/> opens no mail to anything but one plain address. An address written as a
    /// link already has the link's form, which is no part of the address.
    /// </summary>
    public static string MailAddress(string address)
    {
        if (address.StartsWith(MailScheme, StringComparison.OrdinalIgnoreCase))
            address = address[MailScheme.Length..];
        return address.LastIndexOf('@') is var at and >= 0
            ? $"{MyEscapeURL(address[..at])}@{MyEscapeURL(address[(at + 1)..])}"
            : MyEscapeURL(address);
    }

    public static void TermsofService() => Popup_Manager.INSTANCE.Open(PopupId.Terms);

    public static void PrivacyPolicy()
    {
        if (UI_Main.CheckGDPR())
            OpenDataPrivacyUrl();
        else
            Popup_Manager.INSTANCE.Open(PopupId.Privacy);
    }

    public static void OpenDataPrivacyUrl() => FirebaseManager.Instance.FetchDataPrivacyUrl(OpenUrl, OnFailure);

    public static void OpenUrl(string url)
    {
        Log.Info($"Received data privacy URL: {url}");
        App.OpenUrl(url);
    }

    public static void OnFailure(string reason) => Log.Warning($"Failed to get data privacy url: {reason}");

    public static void OpenFBSite() => App.OpenUrl(App.Settings.Text("Links.Community"));

    public static void OpenTWSite() => App.OpenUrl(App.Settings.Text("Links.News"));

    public void FacebookLogin()
    {
        if (FaceBook_Manager.isLoggedIn)
        {
            FaceBook_Manager.Instance.FBLogout();
            ShowLogin(false);
            return;
        }

        FaceBook_Manager.Instance.FBLogin((success, message) =>
        {
            if (message == "")
                Log.Info("[OptionPop]FB Login Failed in FacebookLogin.");
            ShowLogin(success);
        });
    }

    void ShowLogin(bool isLoggedIn) => lb_fbLink.Text = isLoggedIn ? "Logout" : "Login";
}
