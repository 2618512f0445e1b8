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
            play.Curtain = new Pane(CurtainDepth).Also(new HitArea(InterfaceRoot.Span, InterfaceRoot.Span)).With(
                new Block(Desk, InterfaceRoot.Span, InterfaceRoot.Span),
                Tile(Raised, 704, 644).At(0, -10),
                Tile(Sheet, 696, 636).At(0, -10),
                Glow(420, Color.Hex("#6a4fb0")).At(0, 166),
                Otter("point").Scaled(-1, 1).At(0, 166),
                Text($"Stage {stage} is saved", Heading with { Size = 46 }, 620).At(0, -10),
                Text(DataManager.SavedStagePath(stage, set), Faint with { Size = 22 }, 620).At(0, -54),
                Tile(Raised, 600, 204).At(0, -198),
                Legend("Start", ButtonStyle.Primary, "plays it from the beginning").At(0, -138),
                Legend("End", ButtonStyle.Leave, "runs it out of moves").At(0, -198),
                Legend("Editor", ButtonStyle.Quiet, "goes back to the grid").At(0, -258)),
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

    /// <summary>A picture of one of the buttons beside the screen, and what it does.</summary>
    static Node Legend(string caption, ButtonStyle style, string effect)
    {
        const float height = 52, width = 140, scale = height / KitButton.ArtHeight;
        return new Node(caption).With(
            new Node("Key").Scaled(scale).At(-176, 0).With(
                new Image($"button_{style.Name}", width / scale, KitButton.ArtHeight),
                Text(caption, Ink.Outlined(38, style.Outline), (width - 24) / scale, 60).At(0, 5)),
            Line(effect, Plain with { Size = 26 }, 340).At(-90, 0));
    }

    static Node WayBack() => Button("Editor", ButtonStyle.Quiet, () => MatchManager.Instance.GoToEditor(), ToolWidth, ToolHeight)
        .Named(UI_ThreeMatch.EditorButton).Also(new Pane(WayBackDepth)).At(0, -ToolPitch);

    /// <summary>The buttons on a tray of the editor's own, so that they read as the maker's tools and not as part of the game.</summary>
    static Node AtTheSide(params Node[] buttons)
    {
        const float pad = 16, heading = 44;
        float top = buttons.Max(button => button.LocalPosition.Y) + ToolHeight / 2 + pad;
        float bottom = buttons.Min(button => button.LocalPosition.Y) - ToolHeight / 2 - pad;
        float height = top + heading - bottom, middle = (top + heading + bottom) / 2;
        return new ToolColumn(ToolWidth).Also(new Pane(ToolDepth)).With(
            Tile(Raised, ToolWidth + 2 * pad + 8, height + 8).At(0, middle),
            Tile(Sheet, ToolWidth + 2 * pad, height).At(0, middle),
            Text("Test play", Heading, ToolWidth).At(0, top + heading / 2 - 6)).With(buttons);
    }
}
