namespace Glintmere.Presentation;

/// <summary>Shows the text that a text list's label was made with as the list's one paragraph, from its top.</summary>
public sealed class AddUITextList : Component
{
    public string m_Text = "";

    TextList m_UITextList = null!;

    protected override void OnCreate()
    {
        m_UITextList = Node.Get<TextList>()!;
        m_Text = m_UITextList.Label.Text;
    }

    protected override void OnEnable()
    {
        m_UITextList.Clear();
        m_UITextList.Add(m_Text);
    }
}
