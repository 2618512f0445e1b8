/*
 * Assembles the game's node tree from the layout builders and connects the objects that need each
 * other. Cameras and managers come first, then the board, then the interface, since later steps
 * take what earlier ones hand out, such as the match and the HUD. At the end the screens are
 * gathered into the manager's list.
 */
namespace Glintmere.Scenes;

/// <summary>The scene that holds the whole game: title, map, stage, garage and every popup.</summary>
public static class MainScene
{
    public static Node Build()
    {
        // A loading step lasts 0.16 seconds on a normal start, and 0 when the intro is skipped or
        // an editor stage is set.
        var game = new GameManager
        {
            isCheatModeOn = Game.Options.Cheat,
            isPlayFromEditor = Game.Options.EditorStage is not null,
            LoadingStepSeconds = Game.Options is { SkipIntro: false, EditorStage: null } ? 0.16f : 0,
            WorldCamera = new Camera(size: 1, depth: 0).Named("WorldCamera"),
            MatchCamera = new Camera(size: 5.8f, depth: 1).Named("MatchCamera"),
            UICamera = new Camera(size: 1, depth: 2).Named("UICamera"),
        };
        var pool = new ObjectPool();
        var scene = new Node(SceneName.Main).With(game.WorldCamera, game.MatchCamera, game.UICamera);

        scene.With(game, pool, new TableDataManager(), new SoundManager(), new TimeManager(), ServiceObjects.Build());

        scene.With(BoardLayout.Build(game.MatchCamera, out var match), PieceScene.Managers());
        // The pool is made before the board exists, so it gets its field here.
        pool._FieldObj = match.GameField;
        scene.With(EffectTemplates.Manager());

        var ui = new InterfaceRoot(game.UICamera);
        ui.With(TitleLayout.Build());

        ui.With(WorldMapLayout.Build(out var scenery));
        scene.With(game.m_WorldMap = scenery.SeenBy(game.WorldCamera));

        var hud = StageHud.Build();
        match.RewardBox = hud.Balloon;
        ui.With(hud, TutorialLayout.Build(hud));

        ui.With(GarageLayout.Build());

        ui.With(PopupLayer.Build());

        ui.With(Overlays.Loading(), game.temp_app_info = Overlays.InfoPanel());
        if (Game.Options.EditorStage is { } edited)
            ui.With(TestPlayLayout.Build(edited, Game.Options.EditorSet));
        // The list below is filled from the scene's descendants, so the interface must hang in it
        // by now, with its screens complete.
        scene.With(ui);

        // Only the title may show before the tables and the player's record are read.
        game.m_UIRootInfo.AddRange(scene.GetAllInChildren<UI_Base>());
        foreach (var screen in game.m_UIRootInfo)
            screen.Node.Active = screen is UI_Main;
        return scene;
    }
}
