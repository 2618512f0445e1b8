namespace Glintmere.Presentation;

/// <summary>A pooled banner that shows one of its texts for two seconds.</summary>
public sealed class Text_Ani : Component
{
    public List<Image> text_spr = [];
    public Image? sel_spr;

    public void SetTextAni(int index)
    {
        foreach (var text in text_spr)
            text.Node.Active = false;

        if (index >= 0 && index < text_spr.Count)
        {
            sel_spr = text_spr[index];
            sel_spr.Node.Active = true;
        }

        CallAfter(2, () => ObjectPool.Instance.Restore(Node));
    }

    protected override void OnDisable() => CancelCalls();
}
