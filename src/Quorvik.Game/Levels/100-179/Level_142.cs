/*
 * Keeps a draggable crate on the screen and a ground collider in the rabbit's world in the same
 * place. OnWorldMade takes the crate's starting place from the collider, OnDrag then moves the
 * collider after the crate, and Init returns both to that start on a restart.
 */
namespace Quorvik.Game;

/// <summary>The cake's ledge is too high to jump, but the crate at the start can be dragged under it as a step.</summary>
public sealed class Level_142 : RabbitPlatformLevel
{
    /// <summary>
    /// The crate's starting place on the screen. Zero means not measured yet, so Init leaves the
    /// crate alone until OnWorldMade has run.
    /// </summary>
    Vec2 tarOriPos;

    public required OperateCell targetCEll { get; init; }

    public override void Init()
    {
        base.Init();
        targetCEll.Active = true;
        if (tarOriPos == Vec2.Zero)
            return;
        targetCEll.Position = tarOriPos;

        // The crate is solid where it stands, not only once it has been dragged again.
        textCollider?.Position = this.ToWorldPoint(tarOriPos);
    }

    protected override void OnWorldMade(RabbitController rabbit)
    {
        if (tarOriPos == Vec2.Zero && textCollider is not null)
            targetCEll.Position = tarOriPos = this.ToScreen(textCollider.Position);
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target == targetCEll)
            MovePlatform(targetCEll.Position);
    }

    /// <summary>
    /// The crate stays hidden only until Init makes it active again.
    /// </summary>
    protected override void OnOutOfHearts() => targetCEll.Active = false;

    [Template("142")]
    static Level_142 Ledge(Stage stage)
    {
        return new()
        {
            targetCEll = stage.Cell("home/wooden-crate", movable: true),
            controls = Controls(stage, () => new Picture("ui/life-heart-full")),
            spLevelObj = World,
        };

        static SpecialLevelScene World()
        {
            // The collider takes the sprite's size in world units, and its centre is raised by
            // half its height so that it stands on the ground at -3.
            var crate = Sprite.Load("home/wooden-crate").Size / RabbitWorld.PixelsPerUnit;
            var platform = new Node { Name = Walker.Ground, Size = crate, Collider = new BoxCollider { Layer = RabbitController.GroundLayer } };
            return RabbitWorld.Platformer(
                (-4.9f, -3),
                platform.At((-3.3f, -3 + crate.Y / 2)),
                [
                    RabbitWorld.Ground(-5.8f, -2.2f, -3), .. RabbitWorld.Pit(-2.2f, -0.5f, -5.2f), RabbitWorld.Ground(-0.5f, 5.8f, -3),
                    RabbitWorld.Ground(2.6f, 5.8f, 0.4f, -3.2f), RabbitWorld.Cake((4.3f, 0.4f)),
                ]);
        }
    }
}
