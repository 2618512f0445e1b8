namespace Glintmere.Core;

/// <summary>Keeps a label on one row of the text table, in the display language.</summary>
public sealed class TextLocalization(int textIndex = 0) : Component
{
    /// <summary>The label to fill; when unset, the one on this node.</summary>
    public Label? Text;

    public int TextIndex = textIndex;

    TableDataManager tables = null!;

    public void Refresh()
    {
        Text ??= Node.Get<Label>();
        if (Text is not null && TableDataManager.Instance.TextsLoaded)
            Text.Text = TableDataManager.Instance.GetLocalizeText(TextIndex);
    }

    protected override void OnEnable()
    {
        tables = TableDataManager.Instance;
        tables.TextsChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => tables.TextsChanged -= Refresh;
}
