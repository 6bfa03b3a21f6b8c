/*
 * Checks tweens, sequences, paths, shakes and animators by stepping the scene frame by frame, 60
 * to the second, and reading the node's position or pose. Callbacks made with Note leave their
 * text in a shared list, which AssertHeard compares in order and empties, so a later call sees
 * only what came after. Slides are linear, which makes each expected position a plain fraction of
 * the distance.
 */
namespace Quorvik.Tests.Platform;

public class MotionTests : SceneFixture
{
    readonly Node node = new();

    /// <summary>
    /// The node has to be in the scene, since the tests move time by stepping the scene.
    /// </summary>
    public MotionTests() => Canvas.Add(node);

    float X => MathF.Round(node.LocalPosition.X, 1);

    Tween Slide(float distance, float seconds) => node.TweenBy((distance, 0), seconds).Eased(Ease.Linear);

    /// <summary>
    /// The samples follow on from one another: each steps the scene further, so the third of a
    /// series 24 frames apart is taken at frame 72.
    /// </summary>
    float[] Sample(int count, int framesApart) => [.. Enumerable.Range(0, count).Select(_ => After(framesApart))];

    float After(int frames)
    {
        Step(frames);
        return X;
    }

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutSine, 0.5f, 0.707f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutBack, 0.5f, 1.088f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.766f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.354f)]
    public void Eases_have_their_usual_shapes(Ease ease, float time, float expected) => Assert.Equal(expected, ease.At(time), 0.002f);

    [Theory]
    [InlineData(350, 10, 20, 30, 370)]
    [InlineData(10, 350, -20, 5, 5)]
    [InlineData(0, 180, 180, 90, 90)]
    [InlineData(720, 0, 0, 30, 720)]
    [InlineData(-90, 300, 30, 45, -60)]
    public void Angles_turn_the_shortest_way(float from, float to, float between, float step, float stepped)
    {
        // Results are not wrapped to one turn: from 350 towards 10 the way is +20, and a step of
        // 30 stops at the target as 370, not 10. From 720 to 0 there is nothing to turn, so it
        // stays 720.
        Assert.Equal(between, Angles.Between(from, to), 0.001f);
        Assert.Equal(stepped, Angles.StepTowards(from, to, step), 0.001f);
        Assert.Equal(from + between / 2, Angles.Lerp(from, to, 0.5f), 0.001f);
    }

    [Fact]
    public void A_switched_off_animator_holds_its_pose_and_goes_on_from_it()
    {
        float pose = 0;
        node.Animator = new Animator().Otherwise(1, t => pose = t);
        Step(15);
        node.Animator.Enabled = false;
        float held = pose;
        Step(30);
        Assert.Equal(held, pose);
        node.Animator.Enabled = true;
        Step(15);
        // 15 frames before the pause and 15 after it make half of the one-second pose; had the 30
        // frames in between counted, it would have run its full second.
        Assert.Equal(0.5f, pose, 0.02f);
    }

    [Fact]
    public void A_curve_is_level_outside_its_keys()
    {
        var curve = new Curve(Ease.Linear, (1, 10), (2, 30), (4, 0));
        Assert.Equal([10, 20, 15, 0], new[] { 0, 1.5f, 3, 9 }.Select(curve.Evaluate));
    }

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_then_finds_and_completes_once_on_time()
    {
        node.TweenLocalPosition((100, 0), 1).Delayed(0.5f).OnComplete(Note("done"));
        Step(10);
        node.LocalPosition = (20, 0);
        // Frame 29 is still within the half second of delay, so the node stays where it was put by
        // hand. Frame 60 is half way through the tween, where the default ease has covered three
        // quarters of the way from 20 to 100, which is 80.
        Assert.Equal([20, 80], new[] { After(19), After(31) });
        Step(29);
        // This is frame 89, one short of the 90 that delay and duration take together.
        AssertHeard();
        Assert.Equal(100, After(1));
        Step(10);
        AssertHeard("done");
    }

    [Theory]
    [InlineData(false, new float[] { 40, 80, 20, 60, 100, 100 })]
    [InlineData(true, new float[] { 40, 80, 80, 40, 0, 0 })]
    public void Loops_start_over_or_swing_back(bool yoyo, float[] expected)
    {
        _ = yoyo ? Slide(100, 1).Yoyo(2) : Slide(100, 1).Looped(2);
        // At frame 72 the second lap is 12 frames old. Looped starts again from 0 and gives 20,
        // without adding to the 100 already reached; Yoyo comes back from 100 and gives 80.
        Assert.Equal(expected, Sample(6, 24));
    }

    [Fact]
    public void A_kept_tween_plays_backwards_and_restarts_from_its_first_start_value()
    {
        var tween = Slide(100, 1).Kept().OnComplete(Note("done"));
        Step(70);
        tween.PlayBackwards();
        Assert.Equal([50, 0, 0], Sample(3, 30));
        // A restart must ignore this position and run from 0 again, the value found at the first
        // start.
        node.LocalPosition = (500, 0);
        tween.Restart();
        Assert.Equal([50, 100], Sample(2, 30));
        // The tween arrives three times, at 100, back at 0 and at 100 again, but gives only two
        // notes.
        AssertHeard("done", "done");
    }

    [Fact]
    public void Tweens_die_silently_when_killed_or_with_their_node()
    {
        Slide(100, 1).OnComplete(Note("killed"));
        var other = Canvas.Add(new Node());
        other.Add(new Node()).TweenScale(0, 1).OnComplete(Note("destroyed"));
        Canvas.Add(new Node()).TweenScale(0, 1).OnComplete(Note("bystander"));
        Step(30);
        node.KillTweens();
        other.Destroy();
        // The slide stays at the 50 it had reached when killed. The other tween goes with the
        // parent of its node, while the third, on a node left alone, runs to its end.
        Assert.Equal(50, After(60));
        AssertHeard("bystander");
    }

    [Fact]
    public void A_turn_takes_the_short_way_and_a_spin_the_whole()
    {
        node.Turned(350).TweenRotation(30, 1).Eased(Ease.Linear);
        var spinner = Canvas.Add(new Node());
        spinner.TweenSpin(360, 1).Eased(Ease.Linear);
        Step(30);
        // From 350 to 30 the short way is 40, so half way is 370, read as 10; the spin has done
        // 180 of its full 360.
        AssertNear((10, 180), (node.Rotation, spinner.Rotation));
    }

    [Fact]
    public void A_looping_sequence_runs_its_steps_and_calls_in_order_on_every_lap()
    {
        new Sequence(node)
            .Then(Note("start")).Then(Slide(100, 0.5f).OnComplete(Note("there"))).Also(node.TweenScale(2, 0.25f))
            .ThenWait(0.5f).Then(Slide(-60, 0.5f)).Then(Note("end"))
            .Looped(2).OnComplete(Note("done"));
        // A lap takes 90 frames: 30 to reach 100, 30 of waiting and 30 back to 40. The fifth
        // sample, at frame 105, is 15 frames into the second lap and reads 50, because a lap
        // starts from 0 again and not from the 40 where the first one ended.
        Assert.Equal([70, 100, 94, 52, 50, 100, 100, 64, 40], Sample(9, 21));
        AssertHeard("start", "there", "end", "start", "there", "end", "done");
    }

    [Fact]
    public void A_swinging_sequence_reaches_its_end_even_between_two_frames()
    {
        // One pass lasts 30.6 frames, so the turning point falls between two frames and must still
        // be reached. The four passes come to the far end twice, hence two notes, and finish at 0.
        new Sequence(node).Then(Slide(100, 0.51f)).Then(Note("turn")).Yoyo(4);
        Assert.Equal(0, After(150));
        AssertHeard("turn", "turn");
    }

    [Fact]
    public void An_endless_tween_cannot_be_a_step_of_a_sequence() =>
        Assert.Throws<ArgumentException>(() => new Sequence(node).Then(Slide(1, 1).Looped()));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_path_is_walked_evenly_through_every_waypoint(bool curved)
    {
        Vec2[] points = [(100, 0), (100, 300), (300, 300)];
        node.TweenPath(points, 1, curved, local: true, onWaypoint: index =>
        {
            // The path is 600 long and takes 60 frames, 10 units each. A waypoint is reported on
            // the first frame at or past it, so the node may already be up to a frame's travel
            // further on.
            AssertNear(points[index - 1], node.LocalPosition, 12);
            Heard.Add($"{index}");
        }).Eased(Ease.Linear);
        Step(20);
        // A third of the time is 200 units: 100 to the first waypoint and 100 up from there. Only
        // the curved path has left x = 100 by then.
        Assert.Equal(100, node.LocalPosition.Y, 12f);
        Assert.Equal(curved, X != 100);
        Step(40);
        AssertHeard("1", "2", "3");
    }

    [Fact]
    public void Shakes_and_punches_move_the_node_and_leave_it_as_it_was()
    {
        node.At((30, 40)).Turned(10);
        node.ShakePosition(0.5f, (20, 20));
        node.ShakeScale(0.2f);
        node.PunchRotation(30, 0.5f);
        Step(5);
        Assert.True(node.LocalPosition != (30, 40) && node.Scale != Vec2.One && node.Rotation > 20);
        Step(25);
        // At frame 30 the two half-second effects have just ended, and the comparison is exact: no
        // remainder of a shake may stay in the node.
        Assert.Equal((new Vec2(30, 40), Vec2.One, 10), (node.LocalPosition, node.Scale, node.Rotation));
    }

    [Fact]
    public void Triggers_fired_together_play_in_turn_and_then_the_booleans_take_over()
    {
        string showing = "";
        var animator = node.Animator = new Animator()
            .OnTrigger("Show", 0.5f, _ => showing = "show", Note("shown"))
            .OnTrigger("Hide", 0.25f, _ => showing = "hide", Note("hidden"))
            .While("Run", 1, _ => showing = "run")
            .Otherwise(1, _ => showing = "idle");
        animator.SetBool("Run", true);
        animator.SetTrigger("Show");
        animator.SetTrigger("Hide");
        // Show takes 30 frames and Hide 15, so these steps look at frames 29, 31, 46 and 47. Run
        // is set from the start but waits until both triggers are done; once it is seen it is
        // switched off, and Otherwise takes the last frame.
        foreach (int frames in new[] { 29, 2, 15, 1 })
        {
            Step(frames);
            Heard.Add(showing);
            animator.SetBool("Run", showing != "run");
        }
        AssertHeard("show", "shown", "hide", "hidden", "run", "idle");

        animator.SetTrigger("Show");
        Step(5);
        // Switching the node off drops the trigger that is playing, so its completion note must
        // not come even after it is active again.
        node.Active = false;
        node.Active = true;
        Step(60);
        AssertHeard();
    }
}
