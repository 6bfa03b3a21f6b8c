namespace Quorvik.Game;

/// <summary>The grand cake right under the cherry is a lady's hat. The real one is the cupcake at the side.</summary>
public sealed class Level_63() : SteeringLevel("cake")
{
    public required Picture cake { get; init; }
    public required Node lady { get; init; }
    public float yspeed { get; init; } = -1;

    /// <summary>Where the tick shows: above the cupcake that the cherry landed on.</summary>
    public required Node tickAn { get; init; }

    protected override Node? TickAt => tickAn;

    public override void Init()
    {
        base.Init();
        (balltarget.Alpha, cake.Sprite) = (1, "food/plain-cupcake");
        lady.TweenLocalPosition(Vec2.Zero, 0.3f);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        operateMove.LeftCallBack += () => Steer(-speed);
        operateMove.RightCallBack += () => Steer(speed);
        operateMove.PointUpBack += () => Fall(0);
    }

    protected override void ShowContact(string name)
    {
        balltarget.Alpha = 0;
        if (win)
            cake.Sprite = "food/cupcake-with-cherry";
        else if (name == "hat")
            lady.TweenLocalPosition((0, 220), 0.2f);
    }

    void Steer(float sideways)
    {
        if (canMove)
            Fall(sideways);
    }

    void Fall(float sideways) => balltarget.Body!.Velocity = (sideways, yspeed);

    [Template("63")]
    static Level_63 TeaParty(Stage stage)
    {
        stage.Picture("nature/cloud", at: (30, 470));

        // The lady sits behind the table, with only her hat above it.
        var lady = new Picture("people/lady-in-cake-hat");
        stage.Picture("home/long-tea-table", at: (0, -270));
        stage.Add(new Node { Size = (460, 600), ClipsChildren = true }, at: (-250, 144)).Add(new Node().At((0, -290))).Add(lady);
        var cupcake = stage.Picture("food/plain-cupcake", at: (380, -60));
        var crow = stage.Picture("animals/greedy-crow", at: (340, 430));
        crow.TweenBy((0, 16), 0.4f).Yoyo();
        stage.Trigger("crow", (340, 440), (170, 90));
        stage.Trigger("hat", (-250, -50), (260, 190));
        stage.Trigger("cake", (380, -20), (140, 60));
        stage.Trigger("table", (0, -200), (10000, 60));
        var cherry = new Level_35_Trigger("food/cherry-parachuting")
        {
            Collider = new BoxCollider { Size = (70, 160), IsTrigger = true },
            Body = new() { GravityScale = 0 },
        };
        return new()
        {
            lady = lady,
            cake = cupcake,
            tickAn = stage.Marker((380, 150)),
            // Its parachute just under the top of the stage; steered off the side, it is seen no further than the scene's edge.
            balltarget = stage.View("party").Add(cherry.At((-250, 470))),
            operateMove = stage.DirectionPad(OperateMove.Dir.left, OperateMove.Dir.right),
            speed = 260,
            yspeed = -75,
        };
    }
}
