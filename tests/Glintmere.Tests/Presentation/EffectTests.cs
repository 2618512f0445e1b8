/*
 * Checks that effects show, look right and go back to their pool, both when they run their full
 * time and when a new stage cuts them short. Most tests start a blank board, ask EffectManager or
 * an effect for a play, let game time pass and compare what is still active. Playing supplies that
 * view by walking the scene tree, so an effect counts only once it is attached under the scene
 * root. Times in the tests are chosen to fall just before or after a known moment, so changing an
 * effect's length can require new waits here.
 */
namespace Glintmere.Tests.Presentation;

public class EffectTests
{
    static EffectManager Effects => EffectManager.Instance;

    /// <summary>
    /// An effect that has returned to the pool may stay in the tree, so the node's Active flag
    /// decides.
    /// </summary>
    static string[] Playing() =>
        [.. App.Scenes.Root.GetAllInChildren<PooledEffect>().Where(effect => effect.Node.Active).Select(effect => effect.Node.Name)];

    [Fact]
    public void Every_effect_asked_for_at_a_position_plays_without_complaint_and_returns_itself()
    {
        using var game = TestGame.WithBoard("");
        // Reflection picks up the public methods that take a Vector3 first, so a newly added
        // request is tested without being listed here.
        var requests = typeof(EffectManager).GetMethods()
            .Where(method => method.GetParameters() is [{ ParameterType: var first }, ..] && first == typeof(Vector3)).ToList();
        int logged = game.Session.LogLines.Count();

        foreach (var request in requests)
        {
            int before = Playing().Length;
            // Optional parameters get a value too, since Invoke needs one for each. A parameter
            // that is neither a Vector3 nor an int gets a ColorType, so a request with, say, a
            // float needs a new case in Argument.
            request.Invoke(Effects, [.. request.GetParameters().Select(parameter => Argument(parameter.ParameterType))]);
            Assert.True(Playing().Length > before, request.Name);
        }

        Assert.Equal(logged, game.Session.LogLines.Count());
        Assert.DoesNotContain(App.Art.Missing, name => name.StartsWith("fx_") || name.StartsWith("hud_"));
        game.Wait(2);
        Assert.Empty(Playing());

        static object Argument(Type type) => type == typeof(Vector3) ? Vector3.Zero : type == typeof(int) ? 2 : (object)ColorType.ORANGE;
    }

    [Theory]
    [InlineData("@@")]
    [InlineData("@-")]
    [InlineData("@+")]
    [InlineData("*R")]
    [InlineData("**")]
    [InlineData("%|")]
    public void A_combination_leaves_no_effect_behind_whether_it_ends_or_is_cut_short(string pair)
    {
        using var game = TestGame.WithBoard(pair);
        // The stage is started again as soon as the first effect shows, which is the cut-short
        // case; the second drag below lets the same pair run to its end.
        game.Drag((0, 0), (1, 0)).Session.Until(() => Playing().Length > 0);
        game.Board.Start(StageSketch.Draw(pair));
        Assert.Empty(Playing());

        game.UntilRest().Drag((0, 0), (1, 0)).AssertSound();
        Assert.Empty(Playing());
    }

    /// <summary>
    /// Without random choice the emitters take successive frames from the index: 2, 3, 4. With it
    /// they share the bundle at bundle size times index: 2 x 1 = 2, and 2 x 3 = 6. Six frames
    /// counted from 0 end at 5, so the last case must log a complaint that names the sheet.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2, new[] { 2, 3, 4 }, false)]
    [InlineData(true, 2, 1, new[] { 2, 2, 2 }, false)]
    [InlineData(true, 2, 3, new[] { 6, 6, 6 }, true)]
    public void A_play_chooses_each_emitter_s_frames(bool random, int bundle, int index, int[] firstFrames, bool complains)
    {
        using var game = TestGame.WithBoard("");
        var group = Fx.Group("Sheet", () => [new(), new(), new()], frames: 6).Instantiate().Get<ParticleManager>()!;
        (group.m_ImageRandom, group.m_ImageBundleCnt, group.m_ImageRandomCnt) = (random, bundle, 2);

        group.Play(Vector3.Zero, index, 0);
        Assert.Equal(firstFrames, group.m_ListParticle.Select(emitter => emitter.FrameRange!.Value.First));
        Assert.Equal(complains, game.Session.LogLines.Last().Message.EndsWith("Sheet"));
    }

    [Fact]
    public void A_copy_taken_again_after_a_sweep_plays_for_its_whole_time()
    {
        using var game = TestGame.WithBoard("");
        var first = Effects.BottleShine(Vector3.Zero, ColorType.RED);
        // The first play is swept away 0.1 seconds before its own end. If its timer lived on, it
        // would put the second play away after 0.1 seconds, well inside the 0.5 seconds waited
        // below.
        game.Wait(first.DestroyItem - 0.1f);
        first.Node.Active = false;

        // The pool has to hand out the same object, or the test would not meet a leftover timer at
        // all.
        Assert.Same(first, Effects.BottleShine(Vector3.Zero, ColorType.RED));
        game.Wait(0.5f);
        Assert.True(first.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_owl_bombs_its_cell_even_if_the_piece_is_gone_but_never_the_next_stage(bool retry)
    {
        using var game = TestGame.WithBoard("");
        var target = game.Cell(4, 0);
        Effects.OwlEffect(game.Cell(0, 8).m_Item!, target, 0.5f);
        // The flight takes 0.5 seconds, so the owl is still in the air when its target piece or
        // the whole stage goes.
        game.Wait(0.45f);

        if (retry)
            game.Board.Start(StageSketch.Draw("")).UntilRest();
        else
            target.m_Item!.Destroy();
        game.Wait(2);
        // A score of 0 means that no bomb went off: wanted after a retry, and wrong when only the
        // piece was gone.
        Assert.Equal(retry, game.Match.GameScore == 0);
    }

    [Fact]
    public void The_effects_that_no_play_asks_for_show_and_return_themselves_too()
    {
        using var game = TestGame.WithBoard("");
        var sparkles = new ItemEffect
        {
            touch = new(),
            Switching_Circle = new(),
            Switching_Shine = new(),
            brustRing = new(),
            Flash = new(),
            Powder = new(),
            m_ListColor = [.. Fx.Rainbow.Select(Color.Hex)],
        };
        var word = new Anim_Text();
        // These two are built by hand and not taken from the pool, so they have to be attached to
        // the scene for Playing to find them.
        game.Match.GameField.With(sparkles, word.Also(new Image(), new Animator().State("Show", new AnimationClip(1))));

        sparkles.BrustEffect(Vector3.Zero, ColorType.PURPLE);
        word.SetSprite("hud_check");
        Effects.RainbowEffect(game.Cell(0, 0), game.Cell(4, 4).m_Item!, 0.5f);
        game.Wait(0.6f);
        Assert.Equal(sparkles.m_ListColor[3], sparkles.Powder.Color);
        // Sorted by name, so the order of the nodes in the tree does not matter. ItemChangeEffect
        // comes from the RainbowEffect call.
        Assert.Equal(["Anim_Text", "ItemChangeEffect", "ItemEffect"], Playing().Order());

        game.Wait(1);
        Assert.Empty(Playing());
    }

    [Fact]
    public void A_turning_burst_hides_itself_and_an_untimed_sign_glows_until_it_is_put_away()
    {
        using var game = TestGame.WithBoard("");
        var (line, piece) = (Effects.GetLineEffect(), game.Cell(0, 0).m_Item!.m_SpriteRender);
        var sign = ObjectPool.Instance.GetObject<SignEffect>(Effects.PF_SignEffect, piece.Node);

        line.CombineBrust_Sprite2(Vector3.Zero, ColorType.RED, cross: true);
        sign.Init(piece, brightness: 0.5f);
        game.Wait(1);
        Node burst = line.LineBig_Sprite2;
        Assert.Equal((true, -45, new Vector3(1, -1, 1)), (burst.Active, burst.Rotation, burst.LocalScale));
        Assert.Equal(piece.SpriteName, sign.m_Sr.SpriteName);
        // The glow swings: it is at its given brightness of 0.5 after one second and back near 0
        // after four, while the sign itself keeps running.
        Assert.Equal(0.5f, sign.m_Sr.Color.R, 0.01f);

        game.Wait(3);
        Assert.Equal((false, true), (burst.Active, sign.IsRunning));
        Assert.Equal(0, sign.m_Sr.Color.R, 0.03f);
    }

    [Fact]
    public void Arrows_come_again_only_in_a_stage_with_odd_gravity_even_if_their_first_showing_was_skipped()
    {
        using var game = TestGame.WithBoard("", stage => stage.Flow(8, 0, DROP_DIR.L));
        // The flag is static and outlives a stage, so the start of an ordinary stage has to set it
        // back.
        Assert.False(GravityDisplayer.useDefaultGravity);

        game.Board.Start(StageSketch.Blank());
        Assert.True(GravityDisplayer.useDefaultGravity);
    }

    [Fact]
    public void An_emitter_among_widgets_is_drawn_over_them_and_follows_its_target_while_that_is_in_sight()
    {
        using var game = TestGame.WithBoard("");
        var (target, emitter) = (new Image { Order = 7 }.At(2, 3), new ParticleEmitter());
        emitter.Also(new ParticleOnWidgets(), new FollowEffect { m_Target = target, m_Offset = Vector3.UnitX });
        App.Scenes.Add(new Pane().With(emitter, target));

        // The emitter settles at 2 + 1 = 3 across and 3 up. The target then leaves the view at
        // height 20, and the emitter must stay where it was.
        game.Session.Step(2);
        target.At(0, 20);
        game.Session.Step(2);
        // Order 8 is one above the target's 7, although the emitter comes first in the pane.
        Assert.Equal((8, new Vector3(3, 3, 0)), (emitter.Order, emitter.Node.Position));
    }

    [Fact]
    public void Arrows_run_down_a_column_one_after_the_other_and_slide_away_from_where_pieces_come_from()
    {
        using var game = TestGame.WithBoard("", stage => stage.Flow(8, 0, DROP_DIR.L));
        Sprite Arrow(int x, int y) => game.Cell(x, y).m_GravityDisplayer!.target;

        game.Cell(0, 0).m_GravityDisplayer!.Play();
        game.Wait(0.2f);
        // After 0.2 seconds the second arrow has begun and the third has not.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(y => Arrow(0, y).Alpha > 0));

        game.Cell(8, 0).m_GravityDisplayer!.Play();
        game.Wait(0.4f);
        // DROP_DIR.L names the side that pieces come from, so this arrow moves to the right,
        // towards positive X.
        Assert.True(Arrow(8, 0).Node.LocalPosition is { X: > 0, Y: 0 });

        game.Wait(2);
        Assert.All(game.Match.m_ListBoard, cell => Assert.Equal(0, cell.m_GravityDisplayer!.target.Alpha));
    }
}
