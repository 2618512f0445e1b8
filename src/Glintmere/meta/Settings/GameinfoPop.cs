/*
 * Init writes the texts of all pages once and goes back to the first; NextPage then only moves
 * nowpage and lets nowpageSetting show that page alone. Turning past the last page closes the
 * popup.
 */
namespace Glintmere.Meta;

/// <summary>The how-to-play pages, which only turn forward.</summary>
public sealed class GameinfoPop : BackClickPop, IPopupContent
{
    /// <summary>The first label in each page takes the page's text.</summary>
    public readonly List<Node> infopage = [];
    public Label nowpagelabel = null!;
    public Label title = null!;
    public Label nextlabel = null!;
    public int nowpage;

    public void Init()
    {
        title.Text = TextId.Of(TextId.HowToPlay);
        nextlabel.Text = TextId.Of(TextId.TurnPage);
        // Page texts have consecutive ids from FirstHelpPage, so page 2 takes FirstHelpPage + 2
        // and the list order must follow the texts.
        for (int page = 0; page < infopage.Count; page++)
            infopage[page].GetInChildren<Label>()!.Text = TextId.Of(TextId.FirstHelpPage + page);
        nowpage = 0;
        nowpageSetting();
    }

    public void nowpageSetting()
    {
        infopage.ShowOnly(nowpage);
        nowpagelabel.Text = $"{nowpage + 1}/9";
    }

    public void NextPage()
    {
        // On the last page nowpage stays as it is, which keeps it a valid index.
        if (nowpage == infopage.Count - 1)
        {
            BackButtonClick();
            return;
        }

        nowpage++;
        nowpageSetting();
        Sound.Play(Clip.ButtonClick);
    }

    public override void BackButtonClick() => Node.Get<Child_Pop>()!.MoveToTop();
}
