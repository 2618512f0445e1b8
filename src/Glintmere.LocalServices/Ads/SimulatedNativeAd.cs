namespace Glintmere.LocalServices;

/// <summary>The sample ad in parts; its button and its logo both open a note that says what it is.</summary>
sealed class SimulatedNativeAd(SimulatedAdNetwork network, Overlay overlay) : INativeAd
{
    public string Icon => "sim_ad_icon";

    public string ChoicesLogo => "sim_ad_choices";

    public IReadOnlyList<AdImage> Images { get; } = network.Outcome("Native") switch
    {
        "no-image" => [],
        "portrait" => [new AdImage("sim_ad_portrait", 150, 300)],
        _ => [new AdImage("sim_ad_picture", 520, 340)],
    };

    public string Headline => Plain.Text(TextId.SimulatedAd);

    public string Body => Plain.Text(TextId.SimulatedAdBody);

    public string CallToAction => Plain.Text(TextId.LearnMore);

    public bool RegisterChoices(Node? node) => Register(node);

    public bool RegisterCallToAction(Node? node) => Register(node);

    bool Register(Node? node)
    {
        if (node?.Get<HitArea>() is not { } area)
            return false;

        // The same panel registers again every time its popup opens.
        area.Clicked -= OnClicked;
        area.Clicked += OnClicked;
        return true;
    }

    void OnClicked(Pointer pointer)
    {
        network.Record("clicked", "Native");
        overlay.Open(Sheets.AboutAd());
    }
}
