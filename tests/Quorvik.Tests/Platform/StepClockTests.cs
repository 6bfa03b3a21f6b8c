/*
 * Checks that a StepClock on one node halts time for what hangs beneath it and resumes without a
 * jump. The constructor gives held the clock and leaves its sibling free without one. The tests
 * flip stopped between calls of Step, then compare what was heard or where nodes stand.
 */
namespace Quorvik.Tests.Platform;

public class StepClockTests : SceneFixture
{
    readonly Node held = new() { Name = "held" }, free = new() { Name = "free" };
    bool stopped;

    public StepClockTests()
    {
        held.Clock = new StepClock(() => stopped);
        Canvas.Add(held);
        Canvas.Add(free);
    }

    [Fact]
    public void A_wait_paused_half_way_ends_as_long_after_the_clock_goes_on()
    {
        var child = held.Add(new Node());
        // Sixty frames make a second: 60 before the pause and 60 after it fill the wait of 2, and
        // the 600 between count for nothing.
        child.After(2, Note("rang"));
        Step(60);
        stopped = true;
        Step(600);
        AssertHeard();
        stopped = false;
        Step(59);
        AssertHeard();
        Step(1);
        AssertHeard("rang");
    }

    [Fact]
    public void Tweens_animators_steps_and_bodies_beneath_a_still_clock_stand_where_they_were()
    {
        var mover = held.Add(new Ticking(Heard));
        var body = held.Add(new Node { Collider = new BoxCollider { Size = (40, 40) }, Body = new() { GravityScale = 0, Velocity = (120, 0) } });
        var tweened = held.Add(new Node());
        tweened.TweenBy((300, 0), 1).Eased(Ease.Linear);
        float turned = 0;
        mover.Animator = new Animator().Otherwise(1, t => turned = t);
        var other = free.Add(new Node());
        other.TweenBy((300, 0), 1).Eased(Ease.Linear);
        Step(30);
        Heard.Clear();
        stopped = true;
        var (tweenAt, bodyAt, turnedAt) = (tweened.Position, body.Position, turned);
        Step(20);
        Assert.Equal((tweenAt, bodyAt, turnedAt), (tweened.Position, body.Position, turned));
        AssertHeard();
        // 50 of 60 frames bring it to about 250; had it stopped with the others it would stand at
        // 150.
        Assert.True(other.LocalPosition.X > 200, "a node with no clock of its own keeps its parent's time, which went on");
        stopped = false;
        Step(30);
        Assert.Equal(300, tweened.LocalPosition.X, 0.5f);
        Assert.Equal(30, Heard.Count);
    }

    sealed class Ticking(List<string> heard) : Node
    {
        protected override void OnFrame() => heard.Add("frame");
    }
}
