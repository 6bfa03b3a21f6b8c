/*
 * Runs small physics scenes on a booted device and checks contacts, falling and sliding bodies,
 * casts and the camera's conversions. A test adds nodes to the canvas, measured in pixels, or to
 * the world, where a unit is 192 pixels, and then advances frames with Step, sixty to the second.
 * Feeler nodes write their contacts into the fixture's Heard list, which AssertHeard compares and
 * empties. Nodes made by Box note nothing, so a contact shows only from the Feeler's side.
 */
namespace Quorvik.Tests.Platform;

public class PhysicsTests : SceneFixture
{
    sealed class Feeler(Action<string> note) : Node
    {
        protected override void OnContactEnter(Node other) => note($"enter {other.Name}");

        protected override void OnContactExit(Node other) => note($"exit {other.Name}");

        protected override void OnCollideEnter(Node other) => note($"hit {other.Name}");
    }

    static Node Box(string name, Vec2 at, Vec2 size, bool trigger = false, string layer = "Default") =>
        new Node { Name = name, Size = size, Collider = new BoxCollider { IsTrigger = trigger, Layer = layer } }.At(at);

    /// <summary>
    /// A piece has no body until a test gives it one, so it moves only when it or a parent is
    /// moved. The circle's radius is half the size, 50.
    /// </summary>
    Feeler Piece(bool round = false) =>
        new(Heard.Add) { Size = (100, 100), Collider = round ? new CircleCollider() : new BoxCollider() };

    /// <summary>A crate one unit across, with its centre two units above a floor whose top is at 0.</summary>
    (Node Crate, Node Floor) CrateOverFloor()
    {
        var crate = new Feeler(Heard.Add) { Size = (1, 1), Collider = new BoxCollider(), Body = new() }.At((0, 2));
        return (Scene.World.Add(crate), Scene.World.Add(Box("floor", (0, -0.5f), (40, 1))));
    }

    /// <summary>
    /// Boxes of side 100 touch while their centres are under 100 apart on both axes. Turned by 45
    /// degrees, a piece reaches 70.7 along an axis, so it touches at 120, but at (90, 90) its
    /// slanted side misses the area's corner. For the circle the distance to that corner decides:
    /// 48.1 from (84, 84) is within the radius of 50, 52.3 from (87, 87) is not.
    /// </summary>
    [Theory]
    [InlineData(false, 99, 99, 0, true)]
    [InlineData(false, 101, 0, 0, false)]
    [InlineData(false, 120, 0, 45, true)]
    [InlineData(false, 90, 90, 45, false)]
    [InlineData(true, 99, 40, 0, true)]
    [InlineData(true, 84, 84, 0, true)]
    [InlineData(true, 87, 87, 0, false)]
    [InlineData(true, 0, 0, 0, true)]
    public void A_trigger_follows_the_true_shapes(bool round, float x, float y, float turn, bool touches)
    {
        Canvas.With(Box("area", (0, 0), (100, 100), trigger: true), Piece(round).At((x, y)).Turned(turn));
        // The second frame would show an enter that is wrongly repeated while the contact lasts.
        Step(2);
        AssertHeard(touches ? ["enter area"] : []);
    }

    [Fact]
    public void A_piece_is_carried_into_an_area_by_its_parents_turn_and_scale()
    {
        var disc = Canvas.Add(new Node().With(Piece().At((200, 0))));
        Canvas.Add(Box("area", (0, 450), (20, 20), trigger: true));
        // The turn carries the piece to (0, 200), where it reaches up to 250, short of the area's
        // lower edge at 440.
        disc.Rotation = 90;
        Step();
        AssertHeard();

        // Now the piece sits at (0, 400) and reaches 500, and the negative factor mirrors its
        // shape as well.
        disc.Scale = (2, -2);
        Step();
        AssertHeard("enter area");
    }

    [Fact]
    public void A_contact_ends_before_the_next_begins_and_when_either_side_goes_away()
    {
        var piece = Canvas.Add(Piece().At((-300, 0)));
        var right = Box("Right", (300, 0), (100, 100), trigger: true);
        Canvas.With(right, Box("Left", (-300, 0), (100, 100), trigger: true));
        Step();
        piece.LocalPosition = (300, 0);
        Step();
        AssertHeard("enter Left", "exit Left", "enter Right");

        // A change of drawing order must not end the contact and begin it again.
        piece.MoveToFront();
        Step();
        AssertHeard();

        // Three ways to end a contact without moving anything: hide the area, switch off its
        // collider, or shrink the piece to nothing.
        Action<bool>[] switches = [on => right.Active = on, on => right.Collider!.Enabled = on, on => piece.Scaled(on ? 1 : 0)];
        foreach (var set in switches)
        {
            set(false);
            Step();
            set(true);
            Step();
            AssertHeard("exit Right", "enter Right");
        }
        right.Destroy();
        Step();
        AssertHeard("exit Right");
    }

    [Fact]
    public void A_thing_that_the_first_toucher_takes_is_gone_for_the_second_even_if_the_handler_throws()
    {
        var coin = Canvas.Add(Box("coin", (0, 0), (50, 50), trigger: true));
        // The greedy feeler is the earlier sibling and hides the coin before it throws, so the
        // coin must be looked at again before the second piece is told of it.
        Canvas.With(new Feeler(_ => Take()) { Size = (9, 9), Collider = new BoxCollider() }, Piece());
        Step();
        AssertHeard();
        // RemoveAll counts the fault and also takes it out of the list, which the fixture requires
        // to be empty at the end.
        Assert.Equal(1, Faults.RemoveAll(fault => fault.Contains("greedy")));

        void Take()
        {
            coin.Active = false;
            throw new InvalidOperationException("greedy");
        }
    }

    [Fact]
    public void A_body_lands_once_comes_to_rest_and_falls_again_when_its_floor_is_moved()
    {
        var (crate, floor) = CrateOverFloor();
        // The fall of 1.5 units takes about 0.55 seconds, or 33 frames; the others let the crate
        // settle.
        Step(120);
        AssertNear((0, 0.5f), crate.Position, 0.02f);
        var rest = crate.Position;
        Step(30);
        // The comparison is exact, because a body at rest must not creep.
        Assert.Equal((rest, Vec2.Zero), (crate.Position, crate.Body!.Velocity));

        crate.Mirrored();
        Step(120);
        AssertHeard("hit floor");

        floor.Position += Vec2.Down;
        Step(120);
        AssertNear((0, -0.5f), crate.Position, 0.02f);
        AssertHeard("hit floor");

        floor.Active = false;
        Step(30);
        // Half a second of falling covers about 1.23 units, from -0.5 to about -1.7.
        Assert.True(crate.Position.Y < -1.5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-5)]
    public void Bodies_fly_alike_in_the_ui_and_under_a_scaled_sub_scene_and_pass_through_each_other(float gravityScale)
    {
        var inWorld = Scene.World.Add(new Node().Scaled(0.5f)).Add(Piece());
        var inUi = Canvas.Add(Piece());
        // Under the halved parent this is 2000 units wide, so the two bodies overlap throughout
        // and the empty list at the end shows that they do not collide.
        inWorld.Size = (4000, 4000);
        inWorld.Body = new() { Velocity = (2, 0), GravityScale = gravityScale };
        inUi.Body = new() { Velocity = (384, 0), GravityScale = gravityScale };
        Step(60);
        AssertNear((2, -9.81f * gravityScale), inWorld.Body.Velocity);
        AssertNear(Scene.Camera.WorldToScreen(inWorld.Position), inUi.Position, 1);
        Assert.Equal(2, inWorld.Position.X, 0.01f);
        AssertHeard();
    }

    /// <summary>
    /// Without friction, 3 units a second for two seconds make 6. With 0.4 the crate stops after 9
    /// / (2 × 0.4 × 9.81), about 1.15.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(0.4f, 1.15f)]
    public void Friction_stops_a_sliding_body(float friction, float distance)
    {
        var (crate, floor) = CrateOverFloor();
        Step(120);
        floor.Collider!.Friction = friction;
        crate.Body!.Velocity = (3, 0);
        Step(120);
        Assert.Equal(distance, crate.Position.X, 0.06f);
    }

    [Fact]
    public void A_body_that_is_put_somewhere_keeps_its_velocity_and_waits_while_hidden()
    {
        var (crate, _) = CrateOverFloor();
        crate.Body = new() { Velocity = (6, 0), GravityScale = 0 };
        // The hat and the aura both overlap the crate that carries them, yet it must note neither
        // of them.
        crate.Add(Box("hat", (0, 0.4f), (1, 1)));
        crate.Add(Box("aura", (0, 0), (2, 2), trigger: true));
        Scene.World.Add(Box("cake", (1, 5), (0.2f, 0.2f), trigger: true));
        Step(5);
        crate.Position = (0, 5);
        crate.Active = false;
        Step(10);
        crate.Active = true;
        Step(20);
        // Only the 20 frames after the crate is shown again count: 6 × 20 / 60 = 2.
        AssertNear((2, 5), crate.Position);
        AssertHeard("enter cake", "exit cake");
    }

    [Fact]
    public void A_fast_ball_bounces_off_a_thin_wall()
    {
        var ball = Canvas.Add(Piece(round: true).Scaled(0.2f));
        (ball.Body, ball.Collider!.Bounciness) = (new() { Velocity = (9000, 0), GravityScale = 0 }, 0.5f);
        // The ball moves 150 pixels a frame, so its third would take it from 300 to 450, right
        // over a wall that spans 377 to 383, if only its end places were tested.
        Canvas.Add(Box("wall", (380, 0), (6, 500)));
        Step(10);
        AssertNear((-4500, 0), ball.Body.Velocity, 1);
        AssertHeard("hit wall");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_tumbling_body_topples_off_a_ledge(bool tumbles)
    {
        // The crate's centre goes 0.3 past the floor's edge at 20, with 0.2 of its width still
        // over the floor.
        var (crate, _) = CrateOverFloor();
        (crate.Position, crate.Body!.Tumbles) = ((20.3f, 0.6f), tumbles);
        Step(90);
        Assert.Equal((tumbles, tumbles), (crate.Position.Y < 0, crate.Rotation != 0));
    }

    /// <summary>
    /// The top of "far" lies 290 below the asker, out of a 280 ray's reach. A box of 60 starts 30
    /// lower and needs 260, so 280 is enough and 250 is not. From x = 70 its side comes to 40 and
    /// meets the edge at 50; from 90 it misses. A null layer admits both layers, and a box that
    /// overlaps at the start hits at distance 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 400, null, "near")]
    [InlineData(0, 0, 400, "Water", "far")]
    [InlineData(0, 0, 280, "Water", null)]
    [InlineData(70, 0, 400, "Water", null)]
    [InlineData(70, 60, 280, "Water", "far")]
    [InlineData(70, 60, 250, "Water", null)]
    [InlineData(90, 60, 400, "Water", null)]
    [InlineData(0, 60, 400, null, "near")]
    [InlineData(0, 200, 0, null, "near")]
    public void A_cast_finds_the_nearest_collider_of_its_layer(float x, float boxSize, float distance, string? layer, string? expected)
    {
        var asker = Piece().At((x, 0));
        Canvas.With(Box("far", (0, -300), (100, 20), layer: "Water"), asker, Box("near", (0, -100), (100, 20), trigger: true));
        // This is the first "Water" collider on the way down, so a cast that counted hidden nodes
        // would return it.
        Canvas.Add(Box("hidden", (0, -70), (500, 20), layer: "Water").Hidden());
        // No frame has run yet, so a cast must see nodes that were only just added. It starts
        // inside the asker's own collider, which must not be the answer.
        var hit = boxSize > 0
            ? asker.CastBox(asker.Position, (boxSize, boxSize), Vec2.Down, distance, layer)
            : asker.CastRay(asker.Position, Vec2.Down, distance, layer);
        Assert.Equal(expected, hit?.Name);
    }

    [Fact]
    public void The_camera_converts_both_ways_wherever_it_has_been_moved()
    {
        Scene.Camera.TweenPosition((3, 0), 0.1f);
        Step(10);
        // The camera's place is the screen's centre, (540, 960), and y grows upwards, so one unit
        // up gives 960 + 192 = 1152, and the bottom edge is 960 / 192 = 5 units down.
        AssertNear((540, 1152), Scene.Camera.WorldToScreen((3, 1)));
        AssertNear((3, -5), Scene.Camera.ScreenToWorld((540, 0)));
    }
}
