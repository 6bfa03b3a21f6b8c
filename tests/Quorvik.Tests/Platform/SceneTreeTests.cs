/*
 * Checks the node tree: when nodes are created, started, stepped and destroyed, how anchors and
 * parents place them, and how routines wait and resume. Spy nodes and the routines write what
 * happens to them into the fixture's Heard list, so the tests compare whole sequences and not just
 * end states. Positions are in screen pixels from the lower left corner, and sixty frames make a
 * second.
 */
namespace Quorvik.Tests.Platform;

public class SceneTreeTests : SceneFixture
{
    sealed class Spy(List<string> heard) : Node
    {
        public Action? EachFrame { get; init; }

        protected override void OnCreated() => heard.Add($"{Name} created");

        protected override void OnStarted() => heard.Add($"{Name} started");

        protected override void OnFrame()
        {
            // The note comes first, so it is in the list even if EachFrame throws.
            heard.Add($"{Name} frame");
            EachFrame?.Invoke();
        }

        protected override void OnAppFocus(bool focused) => heard.Add($"{Name} focus {focused}");

        protected override void OnDestroyed() => heard.Add($"{Name} destroyed");
    }

    [Fact]
    public void A_node_is_created_on_joining_and_started_before_its_first_active_frame()
    {
        var child = new Spy(Heard).Named("child").Hidden();
        var parent = new Spy(Heard).Named("parent").With(child);
        // Nothing is created while the two are outside the tree, even though they are already
        // parent and child.
        AssertHeard();
        Canvas.Add(parent);
        // Creation runs from the children up and includes hidden nodes; starting waits until a
        // node is active.
        AssertHeard("child created", "parent created");
        Step();
        Device.SetFocus(false);
        // The hidden child gets no start, no frame and no word of the lost focus.
        AssertHeard("parent started", "parent frame", "parent focus False");

        child.Active = true;
        Step();
        // The child starts before any node's frame is run, and frames then go from parent to
        // child.
        AssertHeard("child started", "parent frame", "child frame");

        parent.Destroy();
        // The second call must have no effect, so each node notes its end once.
        parent.Destroy();
        Step();
        AssertHeard("child destroyed", "parent destroyed");
    }

    [Fact]
    public void A_step_may_destroy_a_later_node_or_throw_and_the_frame_goes_on()
    {
        var victim = new Spy(Heard).Named("victim");
        Canvas.With(
            new Spy(Heard) { Name = "a", EachFrame = victim.Destroy },
            new Spy(Heard) { Name = "b", EachFrame = () => throw new InvalidOperationException("clumsy") },
            victim,
            new Spy(Heard).Named("c"));
        Step();
        // The victim goes at once, during a's frame, and gets no frame of its own. Only the last
        // four notes are compared, because those of creation and starting come before them.
        Assert.Equal(["a frame", "victim destroyed", "b frame", "c frame"], Heard[^4..]);
        Assert.Equal(1, Faults.RemoveAll(fault => fault.Contains("clumsy")));
    }

    [Fact]
    public void A_destroyed_node_never_comes_back_into_the_tree()
    {
        var ghost = Canvas.Add(new Node());
        ghost.Destroy();
        ghost.MoveToFront();
        ghost.SetParent(Canvas);
        Assert.Empty(Canvas.Children);
    }

    [Fact]
    public void Anchors_pivots_and_offsets_place_a_rect_in_screen_pixels()
    {
        var corner = Canvas.Add(new Node { Size = (200, 100), Pivot = Side.TopRight }.At((-10, -20), Side.TopRight));
        // The top right corner goes to (1080 - 10, 1920 - 20) = (1070, 1900), and the size taken
        // off gives (870, 1800).
        Assert.Equal(new Rect((870, 1800), (200, 100)), corner.Bounds);

        var sheet = Canvas.Add(new Node().Stretched(40));
        // The upper edge moves to 1920 - 300 = 1620, which leaves 1580 above the lower margin of
        // 40.
        sheet.OffsetMax = (-40, -300);
        Assert.Equal(new Rect((40, 40), (1000, 1580)), sheet.Bounds);
    }

    [Theory]
    [InlineData(720, 1280, 1920)]
    [InlineData(1080, 2400, 2400)]
    public void The_canvas_keeps_its_width_and_covers_any_portrait_screen(float width, float height, float canvasHeight)
    {
        // Booting again replaces the fixture's device, and Canvas then refers to the new scene. A
        // width of 720 is scaled by 1.5 to 1080, so a height of 1280 becomes 1920.
        Device.Boot(new() { ScreenSize = (width, height) });
        AssertNear((1080, canvasHeight), Canvas.Size);
        AssertNear((width, height), Canvas.Add(new Node().At((0, 0), Side.TopRight)).Position);
    }

    [Fact]
    public void A_node_given_a_turning_parent_keeps_its_place_and_its_turn_on_the_screen()
    {
        var disc = Canvas.Add(new Node().At((540, 960)).Turned(130));
        var needle = Canvas.Add(new Node().At((540, 700)).Turned(10));
        // The needle's own rotation becomes 10 - 130 = -120, kept as 240. After the disc's quarter
        // turn to 220 its turn on the screen is 460, or 100.
        needle.SetParentKeepingTurn(disc);
        (disc.Rotation, disc.Position) = (disc.Rotation + 90, disc.Position);
        Assert.Equal(100, needle.WorldRotation, 0.01f);
        Assert.Equal(240, needle.Rotation, 0.01f);
    }

    [Fact]
    public void Positions_go_through_a_turned_and_mirrored_parent_and_survive_a_scale_of_zero()
    {
        var parent = Canvas.Add(new Node { Scale = (-2, 2) }.Turned(-270));
        var child = Canvas.Add(new Node().At((100, 50)));
        child.SetParent(parent);
        Assert.Equal(90, parent.Rotation);
        AssertNear((640, 1010), child.Position);
        // The child lies (100, 50) from its parent. Undoing the turn of 90 gives (50, -100), and
        // dividing by (-2, 2) gives (-25, -50).
        AssertNear((-25, -50), child.LocalPosition);

        parent.Scale = Vec2.Zero;
        // With a scale of zero no local position could give this place, so the assignment must
        // leave the old one intact.
        child.Position = (5, 5);
        Assert.False(child.Contains(child.Position));
        parent.Scale = (-2, 2);
        AssertNear((640, 1010), child.Position);
    }

    [Fact]
    public void A_routine_starts_at_once_and_wakes_after_each_kind_of_wait()
    {
        Canvas.Run(Outer());
        Step(60);
        // Half a second is 30 frames. The outer routine resumes in the frame its inner one ends,
        // and the end of that frame still counts as 30.
        AssertHeard("start 0", "inner 0", "inner done 30", "back 30", "frame end 30", "next 31", "condition 40");

        void At(string what) => Heard.Add($"{what} {Scene.Frame}");

        Routine Outer()
        {
            At("start");
            yield return Wait.For(Inner());
            At("back");
            yield return Wait.FrameEnd;
            At("frame end");
            yield return Wait.Frame;
            At("next");
            yield return Wait.Until(() => Scene.Frame >= 40);
            At("condition");
        }

        Routine Inner()
        {
            At("inner");
            yield return Wait.Seconds(0.5f);
            At("inner done");
        }
    }

    [Fact]
    public void Routines_resume_in_start_order_and_end_with_their_node_or_their_own_exception()
    {
        Node first = Canvas.Add(new Node()), second = Canvas.Add(new Node()), blinked = first.Add(new Node()), doomed = Canvas.Add(new Node());
        // Hiding the parent, even for a moment, ends this wait for good.
        blinked.After(0.1f, Note("blinked"));
        first.Active = false;
        // A routine begun on a hidden node does not run later either, although the node is shown
        // again at once.
        first.After(0.1f, Note("started while hidden"));
        first.Active = true;
        second.After(0.1f, Note("1"));
        second.After(0.1f, () => throw new InvalidOperationException("clumsy"));
        // All these waits end in the same frame, and this one comes before that of the doomed
        // node, whose note must therefore be missing.
        first.After(0.1f, doomed.Destroy);
        doomed.After(0.1f, Note("doomed"));
        first.After(0.1f, Note("2"));
        Step(20);
        AssertHeard("1", "2");
        Assert.Equal(1, Faults.RemoveAll(fault => fault.Contains("clumsy")));
    }
}
