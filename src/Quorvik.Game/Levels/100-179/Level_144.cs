namespace Quorvik.Game;

/// <summary>The cake's ledge is too high to jump, until one of the life hearts is dragged onto the rabbit and makes it big.</summary>
public sealed class Level_144 : RabbitPlatformLevel
{
    const float Growth = 1.5f, Boost = 1.4f;

    readonly HomePlaces oriHeartPos = new();
    OperateCell? heartCell;
    float oriXSp, oriYSp;

    public override void Init()
    {
        base.Init();
        oriHeartPos.Restore(heatObjs);
        heartCell = null;
        textCollider?.Active = true;
        if (rabitC is not null && oriYSp != 0)
            (rabitC.xspeed, rabitC.yspeed, rabitC.Scale) = (oriXSp, oriYSp, Vec2.One);
    }

    protected override void ResetLife()
    {
        base.ResetLife();
        heatObjs.SetActive(true);
    }

    protected override void OnWorldMade(RabbitController rabbit) => (oriXSp, oriYSp) = (rabbit.xspeed, rabbit.yspeed);

    /// <summary>A heart dragged anywhere but onto the rabbit is left where the player sees it, within the scene.</summary>
    protected override void OnStarted()
    {
        base.OnStarted();
        InitLimitCells(heatObjs);
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target is not { Name: "heart" } || textCollider is null)
            return;
        heartCell = target;
        textCollider.Position = this.ToWorldPoint(target.Position);
    }

    protected override void OnContact(string name)
    {
        if (name != "heart" || heartCell is null || rabitC is null)
            return;
        heartCell.Active = false;

        // A heart already spent is no life to lose: the next hazard empties the next full one.
        int spent = lives.IndexOf(heartCell);
        lives.Remove(heartCell);
        if (spent >= 0 && spent < lifeIndex)
            lifeIndex--;
        textCollider?.Active = false;

        // It grows from its feet, not into the ground.
        rabitC.Position += (0, rabitC.Bounds.Size.Y * (Growth - 1) / 2);
        rabitC.Scale *= Growth;
        (rabitC.xspeed, rabitC.yspeed) = (rabitC.xspeed * Boost, rabitC.yspeed * Boost);
    }

    [Template("144")]
    static Level_144 TallLedge(Stage stage)
    {
        return new()
        {
            controls = Controls(stage, () => new OperateCell("ui/life-heart-full") { Name = "heart", CanMove = true }),
            spLevelObj = World,
        };

        static SpecialLevelScene World()
        {
            var boost = new Node { Name = "heart", Size = (1.1f, 1.1f), Collider = new BoxCollider { IsTrigger = true } };
            return RabbitWorld.Platformer(
                (-4.9f, -3),
                boost.At((0, 1000)),
                [
                    RabbitWorld.Ground(-5.8f, -2.4f, -3), .. RabbitWorld.Pit(-2.4f, -0.6f, -5.2f), RabbitWorld.Ground(-0.6f, 5.8f, -3),
                    RabbitWorld.Ground(2.2f, 5.8f, 0.8f, -3.2f), RabbitWorld.Cake((4.1f, 0.8f)),
                ]);
        }
    }
}
