using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

public static partial class WorldMapLayout
{
    const float ToolWidth = 460;
    const float ToolHeight = 336;
    const float ToolRow = 64;
    const float FieldWidth = 146;

    /// <summary>
    /// What cheat mode adds to the map: a stage to jump to, a time scale, the ad network's inspector and a crash on purpose. It is for the developer
    /// alone, so it speaks English. It keeps to the middle of the screen, clear of the menus of every screen shape.
    /// </summary>
    static Node DevelopmentPanel(WorldMapUI ui) => new Node("Development").With(
        Panel(ToolWidth, ToolHeight).At(0, -96).Also(new HitArea(ToolWidth, ToolHeight)).With(Column(
            12,
            Text("Development", Ink.Heading with { Size = 30 }, ToolWidth - 80),
            Row(12, Field(out ui.ui_input_stage_num, "Stage"), Tool("Jump to stage", "icon_next", ui.cheatClearStage)),
            Row(12, Field(out ui.ui_input_frame, "1.0"), Tool("Set time scale", "icon_play", ui.frameChange)),
            Row(12, Button("Test crash", ButtonStyle.Leave, WorldMapUI.TestCrash, FieldWidth, ToolRow),
                Tool("Ad inspector", "icon_video", WorldMapUI.ShowMeddiationSuite))).At(0, 2)));

    static Node Field(out TextField field, string hint) =>
        Well(FieldWidth, ToolRow).With(field = new TextField(Ink.Body, FieldWidth, ToolRow) { MaxLength = 6, Hint = hint });

    static Node Tool(string text, string icon, Action onClick) => Button(text, ButtonStyle.Quiet, onClick, 246, ToolRow, icon);
}
