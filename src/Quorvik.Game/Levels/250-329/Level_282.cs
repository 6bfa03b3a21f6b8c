/*
 * Decides a catch when the lifted glass comes down, not when it is tapped. OnClick starts the
 * jump, and Landed then either solves the level or sends the glass back and frees it for another
 * try. ZoneTest fails the level if the spider gets between winL and winR while jump is false.
 */
namespace Quorvik.Game;

/// <summary>A timing catch: lift the glass so that it comes down over the spider; left standing, the glass is in her way.</summary>
public sealed class Level_282 : StompLevel
{
    public required Node winL { get; init; }
    public required Node winR { get; init; }

    /// <summary>The spider, the spider caught, the glass at rest and the glass lifted.</summary>
    public required Sprite[] sprites { get; init; }

    public override void Init()
    {
        base.Init();
        Show(footImg, sprites[2]);
        Show(bugImg, sprites[0]);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        // Taps during a jump are dropped, so a second one can't start before the first has been
        // judged.
        if (jump)
            return;
        Jump(sprites[3], sprites[2], Landed);
    }

    void Landed()
    {
        if (Inside(winL, winR))
        {
            canMove = false;
            Show(bugImg, sprites[1]);
            // On a catch jump isn't cleared here, so ZoneTest can't fail the level over the spider
            // now under the glass.
            Solve();
        }
        else
            GoBack(() => jump = false);
    }

    protected override void ZoneTest()
    {
        // A missed glass still counts as lifted until GoBack is done, since only its callback
        // clears jump.
        if (Inside(winL, winR) && !jump)
            Fail();
    }

    [Template("282")]
    static Level_282 SpiderUnderGlass(Stage stage)
    {
        stage.Picture("places/kitchen-tiles").Size = (1040, 1120);
        stage.Picture("places/floor", at: (0, -420)).Size = (1040, 280);
        // One picture serves as both arrowRect and bugImg, so the spider that moves is also the
        // one whose picture changes; the glass doubles as moveRect and footImg in the same way.
        var spider = stage.View("track").Add(new Picture("animals/spider-standing").At((370, -290)));
        var glass = stage.Picture("home/tumbler-upturned-resting", at: (0, -195));
        return new()
        {
            arrowRect = spider,
            borderL = stage.Marker((-620, 0)),
            borderR = stage.Marker((370, 0)),
            arrowSpeed = 220,
            arrOri = stage.Marker((0, -290)),
            moveRect = glass,
            jumpAns = [stage.Marker((0, -195)), stage.Marker((0, 190)), stage.Marker((0, -195))],
            bugImg = spider,
            footImg = glass,
            jumpSpeed = 0.25f,
            winL = stage.Marker((-70, 0)),
            winR = stage.Marker((70, 0)),
            sprites = ["animals/spider-standing", "animals/spider-standing-surprised", "home/tumbler-upturned-resting", "home/tumbler-upturned-lifted"],
        };
    }
}
