namespace Glintmere.Meta;

/// <summary>Gives the label on its node the font of the display language; where there is none, the label keeps its own.</summary>
public sealed class FontManager : Component
{
    public void FontSetting()
    {
        if (Node.Get<Label>() is not { } label || LanguageFonts.FaceOf(TableDataManager.Instance.currentLanguage) is not { } face)
            return;

        if (label.Font != face)
            Log.Info($"language font::::::::::::::::::::::{face}");
        label.Font = face;
    }

    protected override void OnEnable() => FontSetting();
}
