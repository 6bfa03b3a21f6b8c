using Quorvik.Game;
using Quorvik.Tests.Platform;

namespace Quorvik.Tests.Toolkit;

public class MovingCharacterTests : SceneFixture
{
    /// <summary>A slab whose top is at 0, in a sub-scene at half scale.</summary>
    static Node SceneWithGround(string name, string layer) => Scene.World.Add(new SpecialLevelScene().Scaled(0.5f).With(
        new Node { Name = name, Size = (20, 1), Collider = new BoxCollider { Layer = layer } }.At((0, -0.5f))));

    static RabbitController RabbitOn(string ground, string layer = RabbitController.GroundLayer)
    {
        Node left = new Node().At((-0.4f, -0.5f)), right = new Node().At((0.4f, -0.5f));
        var rabbit = new RabbitController { rayAnL = left, rayAnR = right, hRay = 0.05f, xspeed = 2, yspeed = 5, Size = (1, 1) };
        (rabbit.Collider, rabbit.Body, rabbit.Animator) = (new BoxCollider(), new(), new());
        SceneWithGround(ground, layer).Add(rabbit.With(left, right).At((0, 0.6f)));
        Step(30);
        return rabbit;
    }

    [Theory]
    [InlineData("plant", "Water", true)]
    [InlineData("box", "Water", false)]
    [InlineData("plant", "Default", false)]
    public void A_held_jump_key_gives_one_jump_and_only_from_proper_ground(string ground, string layer, bool jumps)
    {
        var rabbit = RabbitOn(ground, layer);
        rabbit.MoveLeft();
        float start = rabbit.Position.Y, top = start;
        for (int frame = 0; frame < 50; frame++)
        {
            rabbit.Jump();
            Step();
            top = Math.Max(top, rabbit.Position.Y);
            if (frame is 10 or 45)
                Assert.Equal(jumps && frame == 10, rabbit.Animator!.GetBool("Jump"));
        }
        Assert.Equal(jumps ? 1.35f : 0, top - start, 0.1f);
    }

    [Fact]
    public void The_rabbit_faces_its_way_reports_what_it_runs_into_and_slides_on_when_released()
    {
        var rabbit = RabbitOn("plant");
        rabbit.TriggetAction += Heard.Add;
        rabbit.TriggerGo += other => Heard.Add($"node {other.Name}");
        rabbit.Parent!.With(
            new Node { Name = "coin", Size = (1, 1), Collider = new CircleCollider { IsTrigger = true } }.At((-2, 0.5f)),
            new Node { Name = "wall", Size = (1, 4), Collider = new BoxCollider() }.At((-4, 2)));
        rabbit.Scaled(1.1f);
        for (int frame = 0; frame < 90; frame++)
        {
            rabbit.MoveLeft();
            Step();
        }
        AssertHeard("coin", "node coin", "wall");
        Assert.Equal((new Vec2(-1.1f, 1.1f), true), (rabbit.Scale, rabbit.Animator!.GetBool("Run")));

        rabbit.MoveRight();
        rabbit.Release();
        Assert.Equal((1.1f, 2, false), (rabbit.Scale.X, rabbit.Body!.Velocity.X, rabbit.Animator.GetBool("Run")));
    }

    [Fact]
    public void The_second_walker_reports_its_fall_off_the_edge()
    {
        var foot = new Node().At((0, -0.5f));
        var walker = new RabbitControllerRig { rayAnL = foot, rayAnC = foot, rayAnR = foot, xspeed = 6, jumpALimit = 2, Size = (1, 1) };
        (walker.Collider, walker.Body, walker.FalseAction) = (new BoxCollider(), new(), Note("fell"));
        SceneWithGround("plant", "Default").Add(walker.With(foot).At((0, 0.6f)));
        Step(30);
        Assert.True(walker.canJump);
        for (int frame = 0; frame < 60; frame++)
        {
            walker.MoveRight();
            Step();
        }
        AssertHeard();
        Step(60);
        Assert.False(walker.canJump);
        Assert.Contains("fell", Heard);
    }

    [Fact]
    public void A_spat_ball_flies_through_a_trigger_which_falls_silent_once_cleared()
    {
        var ball = new BallController { Name = "ball", Size = (1, 1), Collider = new CircleCollider(), Body = new() { GravityScale = 0 } };
        var goal = new Level_35_Trigger { Size = (1, 1), Collider = new BoxCollider { IsTrigger = true } }.At((2, 4));
        Scene.World.With(ball, goal);
        goal.TriggetAction += Heard.Add;
        ball.Spit((0.5f, 1));
        Step(60);
        AssertNear((5, 10), ball.Position);

        goal.ClearAction();
        ball.Spit((-0.5f, -1));
        Step(60);
        ball.ResetRig();
        Step(10);
        AssertNear((0, 0), ball.Position);
        AssertHeard("ball");
    }

    [Theory]
    [InlineData(18)]
    [InlineData(2)]
    public void A_mole_is_untouchable_while_it_rises_and_stays_down_once_it_has_ducked(int framesBeforeDucking)
    {
        var hole = new Hole { topAn = new Node().At((0, 80)), bottomAn = new Node().At((0, -80)), content = new(), ChildOutAction = Note("out") };
        Canvas.Add(hole.With(hole.topAn, hole.bottomAn, hole.content).At((200, 0)));
        var mole = Canvas.Add(new Picture { TakesHits = true });
        hole.HoleOut();
        hole.InHole(mole);
        AssertNear(hole.bottomAn.Position, mole.Position);
        Step(framesBeforeDucking);
        Assert.Equal(framesBeforeDucking == 18, mole.TakesHits);
        Assert.Equal(mole.TakesHits, Vec2.Distance(mole.Position, hole.topAn.Position) < 1);

        hole.HoleOut();
        Step(30);
        AssertHeard("out");
        AssertNear(hole.bottomAn.Position, mole.Position);
        Assert.True(mole.TakesHits);
    }

    [Fact]
    public void Chicks_fly_from_the_hen_each_to_its_own_anchor()
    {
        Node[] anchors = [new Node().At((-200, 0)), new Node().At((200, 0))], chicks = [new Node().Hidden(), new Node().Hidden()];
        var hen = new Hen { anchors = anchors }.At((0, 300));
        Canvas.With([hen, .. anchors, .. chicks]);
        hen.ChickOut(chicks);
        Assert.All(chicks, chick => Assert.Equal((true, hen.Position), (chick.Active, chick.Position)));
        Step(18);
        Assert.Equal(anchors.Select(anchor => anchor.Position), chicks.Select(chick => chick.Position));
    }
}
