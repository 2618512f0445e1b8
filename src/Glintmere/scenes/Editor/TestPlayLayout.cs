using static Glintmere.Scenes.EditorLook;
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>The makers' additions to the main scene in a test play.</summary>
public static class TestPlayLayout
{
    // Over every screen and under the popups; only the way back to the editor stays above those.
    const int CurtainDepth = 190, ToolDepth = 195, WayBackDepth = 900;

    const float ToolWidth = 190, ToolHeight = 72, ToolPitch = 84;

    public static Node Build(int stage, int set)
    {
        var play = new TestPlay { StageNumber = stage, Set = set };
        return play.With(
            play.Curtain = new Pane(CurtainDepth).Also(new HitArea(4000, 4000)).With(
                new Block(Desk, 4000, 4000),
                Tile(Sheet, 680, 600).At(0, -10),
                Tile(Raised, 600, 150).At(0, -200),
                Glow(420, Color.Hex("#6a4fb0")).At(0, 150),
                Otter("point").Scaled(-1, 1).At(0, 150),
                Text($"Stage {stage} is saved", Heading with { Size = 46 }, 600).At(0, -40),
                Text("Start plays it from the beginning.\nEnd runs it out of moves.\nEditor goes back to the grid.",
                    Plain with { Size = 28, LineSpacing = 1.4f }, 560, 140).At(0, -200)),
            play.WayBack = AtTheSide(WayBack()).Hidden());
    }

    /// <summary>The stage screen's three editor buttons.</summary>
    public static Node Buttons(UI_ThreeMatch hud)
    {
        return AtTheSide(
            Tool(UI_ThreeMatch.StartButton, "Start", ButtonStyle.Primary).At(0, ToolPitch),
            Tool(UI_ThreeMatch.EndButton, "End", ButtonStyle.Leave),
            WayBack());

        Node Tool(string name, string caption, ButtonStyle style)
        {
            var button = Button(caption, style, null, ToolWidth, ToolHeight).Named(name);
            button.OnClick = () => hud.ButtonClick(button);
            return button;
        }
    }

    static Node WayBack() => Button("Editor", ButtonStyle.Quiet, () => MatchManager.Instance.GoToEditor(), ToolWidth, ToolHeight)
        .Named(UI_ThreeMatch.EditorButton).Also(new Pane(WayBackDepth)).At(0, -ToolPitch);

    static Node AtTheSide(params Node[] buttons) => new ToolColumn(ToolWidth).Also(new Pane(ToolDepth)).With(buttons);
}
