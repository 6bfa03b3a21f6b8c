namespace Quorvik.Game;

/// <summary>A timing hop: the frog must leap over the duckling and the fish as they drift by, and come down on the lily pad.</summary>
public sealed class Level_302 : StompLevel
{
    int index;

    public required Node winL { get; init; }
    public required Node winR { get; init; }

    /// <summary>The danger zone, where anything drifting by knocks into a frog who is not in the air.</summary>
    public required Node falsePosL { get; init; }

    public required Node falsePosR { get; init; }

    /// <summary>The frog sitting and leaping, the drifting things (picture 4 is the one to land on), and picture 4 landed on.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The water splashing up round the frog's feet when he comes down after the lily pad has drifted by.</summary>
    public required Node splash { get; init; }

    const int Right = 4;

    public override void Init()
    {
        base.Init();
        Show(footImg, sprites[0]);
        index = 2;
        Show(bugImg, sprites[index]);
        splash.KillTweens();
        splash.Active = false;
    }

    protected override void OnPastLeftEnd()
    {
        base.OnPastLeftEnd();
        index = Rng.Range(2, sprites.Length - 1);
        Show(bugImg, sprites[index]);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (jump)
            return;
        Jump(sprites[1], sprites[0], Landed);
    }

    void Landed()
    {
        if (!Inside(winL, winR))
        {
            if (index == Right && arrowRect.Position.X < winL.Position.X)
                Splash();
            GoBack(() => (jump, canMove) = (false, true));
            return;
        }
        canMove = false;
        if (index == Right)
        {
            Show(bugImg, sprites[5]);
            Solve();
        }
        else
            GoBack(() => CrossAndRestart(content));
    }

    /// <summary>Too late: the pad has gone by, and the water where it was splashes up.</summary>
    void Splash()
    {
        splash.KillTweens();
        splash.Active = true;
        splash.Scale = Vec2.One * 0.4f;
        splash.TweenScale(1f, 0.25f).Eased(Ease.OutBack).OnComplete(() =>
            splash.TweenScale(0f, 0.3f).Delayed(0.6f).Eased(Ease.InSine).OnComplete(() => splash.Active = false));
    }

    protected override void ZoneTest()
    {
        if (Inside(falsePosL, falsePosR) && !jump)
            Fail();
    }

    [Template("302")]
    static Level_302 FrogOnThePond(Stage stage)
    {
        stage.Picture("places/lagoon").Size = (1040, 1120);
        stage.Picture("nature/river-bank-reeds", at: (0, -480)).Size = (1040, 160);
        stage.Picture("nature/pond-boulder", at: (-120, -250));
        var drifter = stage.View("track").Add(new Picture("animals/duckling-walking").At((380, -250))).Named("drifter");
        var frog = stage.Picture("animals/frog", at: (-120, -150));
        var splash = stage.Picture("nature/water-splash-crown", at: (-120, -225)).Hidden();
        return new()
        {
            arrowRect = drifter,
            borderL = stage.Marker((-600, 0)),
            borderR = stage.Marker((380, 0)),
            arrowSpeed = 260,
            arrOri = stage.Marker((0, -250)),
            moveRect = frog,
            jumpAns = [stage.Marker((-120, -150)), stage.Marker((-120, 180)), stage.Marker((-120, -150))],
            bugImg = drifter,
            footImg = frog,
            jumpSpeed = 0.35f,
            winL = stage.Marker((-170, 0)),
            winR = stage.Marker((-70, 0)),
            falsePosL = stage.Marker((-170, 0)),
            falsePosR = stage.Marker((-70, 0)),
            splash = splash,
            sprites = ["animals/frog", "animals/frog-leaping", "animals/duckling-walking", "animals/darting-goldfish", "nature/lily-pad-floating", "nature/lily-pad-splashed"],
        };
    }
}
