/*
 * Loads a native ad for each of three popups and copies it into the popup's widgets.
 * LoadCustomeNativeTemplateAD starts a delayed routine for each empty slot, and SetNativeData
 * later reads the slot that belongs to the panel's type. A loaded ad stays in its slot and serves
 * again whenever the panel is filled.
 */
namespace Glintmere.Services;

public sealed partial class AdMob_Manager
{
    /// <summary>
    /// The order must match NativePanelType, whose number is the index: GameQuit is 1 and so reads
    /// the second slot. The delays spread the requests over 1, 2 and 3 seconds.
    /// </summary>
    readonly NativeSlot[] nativeSlots =
    [
        new("customReultPanelTemplateAd", "Units.NativeResult", delay: 1),
        new("customQutPanelTemplateAd", "Units.NativeQuit", delay: 2),
        new("customGameContinuePanelTemplateAd", "Units.NativeContinue", delay: 3),
    ];

    /// <summary>The popups that carry a native ad.</summary>
    public enum NativePanelType
    {
        GameResult = 0,
        GameQuit = 1,
        GameContinue = 2,
    }

    /// <summary>Fills the panel's widgets from the slot's ad; false when there is nothing to show.</summary>
    public static bool SetNativeData(NativeAD panel, NativePanelType type, bool isAutoSize)
    {
        // IsDefined comes before the lookup, so a number outside the enum returns false instead of
        // running past the array.
        if (AdsRemoved || !Enum.IsDefined(type) || Instance.nativeSlots[(int)type].Ad is not { } ad)
            return false;

        panel._Icon_Texture?.SpriteName = ad.Icon;
        panel._AdChoiceLogo_Texture?.SpriteName = ad.ChoicesLogo;
        if (panel._Main_Texture is { } main)
            SetMainImage(main, ad.Images, isAutoSize);

        panel._HeadLine_Label?.Text = ad.Headline;
        panel._Body_Label?.Text = ad.Body;
        panel._Button_Label?.Text = ad.CallToAction;

        var logo = panel._AdChoiceLogo_Texture?.Node;
        // The widgets are already filled here, so a false from this point on does not mean that
        // the panel is unchanged.
        if (!ad.RegisterChoices(logo))
            return Unregistered(logo, type);

        return ad.RegisterCallToAction(panel._ClickCallbackObj) || Unregistered(panel._ClickCallbackObj, type);
    }

    /// <summary>
    /// Always false, so that a failed registration can be logged and returned in one expression.
    /// </summary>
    static bool Unregistered(Node? node, NativePanelType type)
    {
        Log.Error($"[admob] {node?.Name} could not be registered with the native ad of {type}");
        return false;
    }

    static void SetMainImage(Image main, IReadOnlyList<AdImage> images, bool isAutoSize)
    {
        Log.Info($"[admob] native ad images: {images.Count}");
        if (images.Count == 0)
        {
            main.SpriteName = null;
            return;
        }

        var image = App.VisualRandom.Pick(images);
        main.SpriteName = image.SpriteName;
        if (!isAutoSize)
            return;

        var ratio = (float)image.Width / image.Height;
        Log.Info($"[admob] native ad image ratio {ratio} ({image.Width} x {image.Height})");
        // Only an upright picture narrows the widget: 300 x 400 gives 0.75, so a height of 200
        // gets a width of 150. Square and wide pictures keep the width, and a height of 0 gives no
        // ratio in this range.
        if (ratio is > 0 and < 1)
            main.Width = (int)(ratio * main.Height);
    }

    static IEnumerator<Wait> CO_RequestNativeAD(NativeSlot slot)
    {
        yield return Wait.Seconds(slot.Delay);
        Network.LoadNative(Setting(slot.UnitSetting), ad =>
        {
            slot.Ad = ad;
            Log.Info($"[admob] {slot.Name} Success");
        });
    }

    void LoadCustomeNativeTemplateAD()
    {
        // Filled slots are passed over, so a second call requests only what is missing.
        foreach (var slot in nativeSlots.Where(slot => slot.Ad is null))
            StartRoutine(CO_RequestNativeAD(slot));

        Log.Info("[LoadCustomeNativeTemplateAD]");
    }

    /// <summary>One popup's native ad, kept for the rest of the run once it has loaded.</summary>
    sealed class NativeSlot(string name, string unitSetting, float delay)
    {
        public string Name => name;
        public string UnitSetting => unitSetting;
        public float Delay => delay;
        public INativeAd? Ad { get; set; }
    }
}
