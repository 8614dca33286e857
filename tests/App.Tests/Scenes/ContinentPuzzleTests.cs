/*
 * Plays the continent puzzle from outside, through taps, drags, keys and fingers, and checks
 * placing, timed stages, picking rules and clean-up. Opened gives a rig with the view open but the
 * game not started; Started also taps the start button and waits until the pieces are out. Tests
 * then act through script commands, scripted fingers or queued mouse events, and read the result
 * from probes and component fields. DragPiece, Grip and Screen turn world positions into pointer
 * positions through the game's live camera, so they need an open view. Rigs are made per test and
 * disposed at its end, so no state carries over.
 */
using System.Globalization;
using System.Numerics;
using App.Scenes.Puzzle;
using App.Tests.Camera;
using App.Tests.Views;
using Platform.Core;
using Platform.Input;
using Platform.Rendering;

namespace App.Tests.Scenes;

public sealed class ContinentPuzzleTests
{
    /// <summary>
    /// The rows bracket the snapping distance: a piece let go 0.99 units from its place still
    /// snaps, one let go 1.02 units away does not. The miss lies along x only, so it equals the
    /// flat distance.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.99f, true)]
    [InlineData(1.02f, false)]
    [InlineData(2.5f, false)]
    public void A_piece_let_go_near_its_place_snaps_in_once_and_one_let_go_far_off_stays_where_it_was_dropped(float miss, bool snaps)
    {
        using var rig = Started();
        Game_TerrainMove game = Game(rig);
        TerrainMove piece = game.GameObjectBeimei!;
        Vector3 place = piece.TheRightPoint!.Position;
        Vector3 target = place + new Vector3(miss, 0f, 0f);

        DragPiece(rig, piece, target);

        // The count and the Placed flag are read straight after the drag, but the position is
        // checked only 100 frames later, so the piece has time to settle before it must match its
        // place to 1e-4.
        Assert.Equal(snaps ? "1" : "0", rig.Probe("puzzle.placed"));
        Assert.Equal(snaps, piece.Placed);
        if (!snaps)
        {
            // The dropped piece must lie within 0.01 of the drag's target, which also shows that
            // it follows the pointer one to one and is not sent back to its loose spot.
            Assert.InRange(Vector3.Distance(piece.Transform.Position, target), 0f, 0.01f);
            return;
        }
        rig.Frames(100);
        Assert.InRange(Vector3.Distance(piece.Transform.Position, place), 0f, 1e-4f);
        // Placed, it cannot be picked again: a drag from it moves nothing and counts nothing.
        Vector3 before = piece.Transform.Position;
        // DragPiece works out the grip from where the piece is now, so the press really lands on
        // the placed piece and a miss cannot explain why nothing moves.
        DragPiece(rig, piece, place + new Vector3(3f, 0f, 0f));
        Assert.Equal(before, piece.Transform.Position);
        Assert.Equal("1", rig.Probe("puzzle.placed"));
    }

    [Fact]
    public void The_seventh_piece_shows_the_effect_three_seconds_later_and_the_finish_panel_three_after_that_and_play_again_starts_over()
    {
        using var rig = Started();
        Game_TerrainMove game = Game(rig);
        TerrainMove[] pieces = Pieces(game);
        // Six pieces must not arm the ending, so the pending call is checked here, before the
        // seventh piece goes in.
        for (int i = 0; i < 6; i++)
        {
            DragPiece(rig, pieces[i], pieces[i].TheRightPoint!.Position);
        }
        Assert.Equal("6", rig.Probe("puzzle.placed"));
        Assert.False(game.IsCallPending(nameof(Game_TerrainMove.ShowFnishEffect)));

        DragPiece(rig, pieces[6], pieces[6].TheRightPoint!.Position);
        Assert.Equal("7", rig.Probe("puzzle.placed"));
        // The waits add up from the seventh drop: 2.8 s is before the effect and 3.2 s after it,
        // then 5.8 s is before the panel and 6.2 s after it. The margins of 0.2 s leave room for
        // the frames the drag itself takes.
        rig.Script("wait 2.8");
        Assert.False(game.GameFnishEffect!.ActiveSelf);
        Assert.True(game.Offset!.ActiveSelf);
        rig.Script("wait 0.4");
        Assert.True(game.GameFnishEffect.ActiveSelf);
        Assert.False(game.Offset.ActiveSelf);
        Assert.False(game.terrainGameUI!.ImegeTitle!.ActiveSelf);
        Assert.False(game.terrainGameUI.PanelFinish!.ActiveSelf);
        rig.Script("wait 2.6");
        Assert.False(game.terrainGameUI.PanelFinish.ActiveSelf);
        rig.Script("wait 0.4");
        Assert.True(game.terrainGameUI.PanelFinish.ActiveSelf);

        // Play again has to undo the whole ending: the count, the effect, the hidden Offset
        // object, the panel and the pieces' own state. A part left out would show in one of the
        // checks below.
        rig.Script("tap ButtonPlayAgain");
        Assert.Equal("0", rig.Probe("puzzle.placed"));
        Assert.False(game.GameFnishEffect.ActiveSelf);
        Assert.True(game.Offset.ActiveSelf);
        Assert.False(game.terrainGameUI.PanelFinish.ActiveSelf);
        for (int i = 0; i < pieces.Length; i++)
        {
            Assert.False(pieces[i].Placed);
            // Pieces and LooseSpots share one order, so piece i must be back at spot i. Reordering
            // one list without the other breaks this check.
            Assert.InRange(Vector3.Distance(pieces[i].Transform.Position, game.LooseSpots[i].Position), 0f, 1e-3f);
        }
        // And the pieces can be played again.
        DragPiece(rig, pieces[2], pieces[2].TheRightPoint!.Position);
        Assert.Equal("1", rig.Probe("puzzle.placed"));
    }

    [Fact]
    public void Before_the_start_nothing_can_be_picked_and_the_pieces_come_three_seconds_after_the_start_button()
    {
        using var rig = Opened();
        Game_TerrainMove game = Game(rig);
        Assert.Equal("false", rig.Probe("puzzle.running"));
        Assert.True(game.AnimatorGround!.ActiveSelf);
        Assert.False(game.AllElement!.ActiveSelf);
        Assert.True(game.terrainGameUI!.ButtonStart!.ActiveSelf);
        Assert.False(game.terrainGameUI.ImegeTitle!.ActiveSelf);

        rig.Script("tap ButtonStartGame");
        Assert.Equal("true", rig.Probe("puzzle.running"));
        Assert.False(game.terrainGameUI.ButtonStart.ActiveSelf);
        Assert.True(game.terrainGameUI.ImegeTitle.ActiveSelf);
        // 2.8 s and then 3.2 s after the tap bracket the three-second delay. The ground animation
        // object and the pieces swap in that gap, so one is on while the other is off.
        rig.Script("wait 2.8");
        Assert.False(game.AllElement.ActiveSelf);
        rig.Script("wait 0.4");
        Assert.True(game.AllElement.ActiveSelf);
        Assert.False(game.AnimatorGround.ActiveSelf);
    }

    [Fact]
    public void Two_fingers_move_nothing_and_a_finger_that_vanishes_lets_go_of_its_piece()
    {
        using var rig = Started();
        Game_TerrainMove game = Game(rig);
        TerrainMove piece = game.GameObjectFeizhou!;
        var fingers = new ScriptedFingers();
        // From here on the input system reads its touches from the scripted frames, so the test
        // decides which fingers exist in a frame.
        InputSystem.Of(rig.World)!.TouchSource = fingers;
        Vector2 at = Screen(game, Grip(piece));
        Vector3 start = piece.Transform.Position;

        // The first finger lands right on the piece's grip, so it alone would pick the piece up;
        // only the second finger, 300 pixels to the right, keeps that from happening.
        fingers.Frame(at, at + new Vector2(300f, 0f));
        fingers.Frame(at + new Vector2(-200f, 0f), at + new Vector2(300f, 0f));
        fingers.Frame(at + new Vector2(-400f, 0f), at + new Vector2(300f, 0f));
        rig.Frames(4);
        Assert.Null(game.currentTerrainElementMove);
        Assert.Equal(start, piece.Transform.Position);

        // The empty frame lifts both fingers, which makes the next one a fresh press by a single
        // finger. Without it the remaining finger would still belong to the two-finger gesture.
        fingers.Frame();
        fingers.Frame(at);
        fingers.Frame(at + new Vector2(-100f, 0f));
        rig.Frames(3);
        Assert.Same(piece, game.currentTerrainElementMove);
        Assert.True(piece.MaskEffect!.ActiveSelf);
        Assert.NotEqual(start, piece.Transform.Position);
        // The finger is simply missing from this frame. The piece must be let go and its rim
        // switched off all the same, or it would stay held with nothing to move it.
        fingers.Frame();
        rig.Frames(1);
        Assert.Null(game.currentTerrainElementMove);
        Assert.False(piece.MaskEffect.ActiveSelf);
    }

    [Fact]
    public void A_piece_dragged_outward_stops_about_seven_units_from_the_centre()
    {
        using var rig = Started();
        Game_TerrainMove game = Game(rig);
        TerrainMove piece = game.GameObjectNanmei!;
        Vector3 centre = game.Transform.TransformPoint(game.TargetPointLookAt);
        // The height difference is removed before normalising, so the direction lies in the plane
        // the pieces move in and its length is one unit.
        Vector3 outward = Vector3.Normalize((piece.Transform.Position - centre) with { Y = 0f });

        DragPiece(rig, piece, piece.Transform.Position + (outward * 10f));

        float reach = Vector3.Distance(piece.Transform.Position, centre);
        // The drag asks for 10 units more, well past PlayRadius. The upper bound allows half a
        // unit over the radius, and the lower one catches a limit that stops the piece too early.
        Assert.InRange(reach, 6f, Game_TerrainMove.PlayRadius + 0.5f);
    }

    [Fact]
    public void The_keyboard_alone_starts_picks_a_piece_with_its_rim_moves_it_and_drops_it_into_its_place()
    {
        using var rig = Opened();
        Game_TerrainMove game = Game(rig);
        rig.Script("key Enter");
        Assert.Equal("true", rig.Probe("puzzle.running"));
        rig.Script("wait 3.2");

        rig.Script("key Tab");
        TerrainMove piece = game.keyboardPiece!;
        Assert.Same(game.GameObjectBeimei, piece);
        Assert.True(piece.MaskEffect!.ActiveSelf);
        // Tab moves the choice on in a fixed order, Beimei, Dayangzhou, Feizhou, and takes the rim
        // off the piece it leaves.
        rig.Script("key Tab");
        Assert.Same(game.GameObjectDayangzhou, game.keyboardPiece);
        Assert.False(piece.MaskEffect.ActiveSelf);
        piece = game.keyboardPiece!;

        // The camera looks straight down with north up the screen, so Right is +x and Up is +z.
        Vector3 start = piece.Transform.Position;
        rig.Script("key Right");
        Assert.True(piece.Transform.Position.X > start.X);
        Assert.Equal(start.Z, piece.Transform.Position.Z, 3);
        // Both loops stop within 0.3 units on their axis, so the piece ends at most about 0.42
        // units from its place, well inside the snapping distance. A key step longer than 0.6
        // units could jump over that window back and forth; the limit of 200 then ends the loop
        // instead of hanging the test.
        for (int i = 0; i < 200 && MathF.Abs(Miss(piece).X) > 0.3f; i++)
        {
            rig.Script(Miss(piece).X > 0 ? "key Right" : "key Left");
        }
        for (int i = 0; i < 200 && MathF.Abs(Miss(piece).Z) > 0.3f; i++)
        {
            rig.Script(Miss(piece).Z > 0 ? "key Up" : "key Down");
        }
        rig.Script("key Enter");

        Assert.Equal("1", rig.Probe("puzzle.placed"));
        Assert.True(piece.Placed);
        Assert.Null(game.keyboardPiece);
        Assert.False(piece.MaskEffect!.ActiveSelf);
        // Tab now skips the placed piece.
        rig.Script("key Tab");
        Assert.Same(game.GameObjectBeimei, game.keyboardPiece);
        rig.Script("key Tab");
        Assert.Same(game.GameObjectFeizhou, game.keyboardPiece);
    }

    [Fact]
    public void Closing_the_view_mid_game_leaves_no_overlay_stage_camera_or_switched_off_light_behind()
    {
        using var rig = new ViewRig();
        // Counted before the view opens, because the open view leaves a single light in the render
        // list. The count at the end must match this one, so the lights have to come back.
        int lightsBefore = RenderList.Of(rig.World).Lights.Count;
        Open(rig);
        Assert.Single(RenderList.Of(rig.World).Lights);
        Game_TerrainMove game = Game(rig);
        rig.Script("tap ButtonStartGame");
        rig.Script("wait 3.2");
        var fingers = new ScriptedFingers();
        InputSystem.Of(rig.World)!.TouchSource = fingers;
        fingers.Frame(Screen(game, Grip(game.GameObjectYazhou!)));
        rig.Frames(2);
        Assert.NotNull(game.currentTerrainElementMove);
        // No frame runs between this and the Escape key, so the view is told to close while a
        // piece is still held.
        InputSystem.Of(rig.World)!.TouchSource = null;

        rig.Script("key Escape");
        rig.Frames(3);

        Assert.Equal("none", rig.Probe("puzzle.placed"));
        // Inactive objects are searched too, so a component that was only switched off, not
        // removed, fails the test.
        Assert.Null(rig.World.FindComponent<Game_TerrainMove>(includeInactive: true));
        Assert.Null(rig.World.FindComponent<Game_TerrainMoveUI>(includeInactive: true));
        Assert.DoesNotContain(RenderList.Of(rig.World).Cameras, c => c.Owner.Name == "PuzzleCamera");
        Assert.Equal(lightsBefore, RenderList.Of(rig.World).Lights.Count);
    }

    [Fact]
    public void Dragging_a_piece_allocates_nothing_per_frame()
    {
        using var rig = Started();
        Game_TerrainMove game = Game(rig);
        InputEventQueue events = InputSystem.Of(rig.World)!.Events;
        Vector2 at = Screen(game, Grip(game.GameObjectOuzhou!));
        events.MouseMoved(at);
        events.ButtonDown(MouseButton.Left);
        // This frame turns the queued press into a held piece, which keeps the cost of picking out
        // of the measurement.
        rig.Frames(1);
        Assert.NotNull(game.currentTerrainElementMove);
        const int frames = 60;
        // Sized for four runs of the measured delegate. The index next is not reset between runs,
        // so a fifth run would read past the end.
        var path = new Vector2[frames * 4];
        for (int i = 0; i < path.Length; i++)
        {
            path[i] = at + new Vector2(40f * MathF.Sin(i * 0.1f), 30f * MathF.Cos(i * 0.13f));
        }
        int next = 0;

        long bytes = SteadyAllocation.Least(3, () =>
        {
            for (int i = 0; i < frames; i++)
            {
                // The moves go straight into the event queue, so that script handling does not
                // count towards the measured bytes.
                events.MouseMoved(path[next++]);
                rig.Frames(1);
            }
        });

        Assert.Equal(0, bytes);
        Assert.NotNull(game.currentTerrainElementMove);
    }

    private static ViewRig Opened()
    {
        var rig = new ViewRig();
        Open(rig);
        return rig;
    }

    // The puzzle's row as the repository's view settings have it.
    private static void Open(ViewRig rig)
    {
        // The table must be in place before the view is opened, since the row for continent_puzzle
        // is what ties that view to Game_TerrainMove.
        rig.Content.Table("ViewModels_WorldSection.csv", "*,WorldSection,3,RotateXAxisAndScale\ncontinent_puzzle,WorldSection,3,Game_TerrainMove\n");
        rig.Open("WorldSection", "continent_puzzle");
        rig.Frames(5);
    }

    private static ViewRig Started()
    {
        ViewRig rig = Opened();
        rig.Script("tap ButtonStartGame");
        // The pieces come three seconds after the start button; 3.2 s passes that point with a
        // little to spare.
        rig.Script("wait 3.2");
        return rig;
    }

    private static Game_TerrainMove Game(ViewRig rig) => rig.World.FindComponent<Game_TerrainMove>()!;

    private static TerrainMove[] Pieces(Game_TerrainMove game)
    {
        var all = new TerrainMove[7];
        for (int i = 0; i < all.Length; i++)
        {
            all[i] = game.Pieces[i]!;
        }
        return all;
    }

    // A mouse drag from a point on the piece's land, as far on screen as the piece must go to reach the target.
    private static void DragPiece(ViewRig rig, TerrainMove piece, Vector3 target)
    {
        Game_TerrainMove game = Game(rig);
        Vector2 from = Screen(game, Grip(piece));
        // The target is taken at the piece's own height, so the difference between the two screen
        // points is a move within the piece's plane. Adding it to the grip point keeps the offset
        // between pointer and piece.
        Vector2 to = from + Screen(game, target with { Y = piece.Transform.Position.Y }) - Screen(game, piece.Transform.Position);
        int height = rig.World.Device.ScreenHeight;
        // Screen points count y from the bottom and the script counts it from the top, so on a
        // screen 800 pixels high y 300 becomes 500. The invariant culture keeps a decimal point in
        // the numbers whatever the machine's settings.
        rig.Script(string.Create(CultureInfo.InvariantCulture, $"drag {from.X} {height - from.Y} {to.X} {height - to.Y} 0.3"));
    }

    // The middle of the first triangle of the piece's picking shape.
    private static Vector3 Grip(TerrainMove piece)
    {
        var shape = (Platform.Physics.MeshCollider)piece.PickCollider!;
        Mesh mesh = shape.Mesh!;
        // The middle of a triangle lies on the shape itself, whereas the centre of a curved or
        // hollow outline can fall outside it and the press would miss.
        Vector3 middle = (mesh.Vertices[mesh.Triangles[0]] + mesh.Vertices[mesh.Triangles[1]] + mesh.Vertices[mesh.Triangles[2]]) / 3f;
        return shape.Transform.TransformPoint(middle);
    }

    private static Vector2 Screen(Game_TerrainMove game, Vector3 world)
    {
        Vector3 p = game.cam!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Points from the piece to its place, so a positive X means it still has to go right and a
    /// positive Z that it has to go up the screen.
    /// </summary>
    private static Vector3 Miss(TerrainMove piece) => piece.TheRightPoint!.Position - piece.Transform.Position;
}
