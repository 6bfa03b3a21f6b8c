/*
 * Lets the player drag the painted 9 away from the weight and then sends the balloon up. OnRelease
 * checks where the 9 was dropped, moves hill to its raised place, cheers the pilot and solves.
 * Payoff supplies the climb by animating craft inside hill, so the two positions have to be read
 * together.
 */
namespace Quorvik.Game;

/// <summary>The weight that holds the balloon down cannot be moved, but the 9 of its "90 kg" can.</summary>
public sealed class Level_78 : DragLevel
{
    public required OperateCell numCell { get; init; }
    public required Node hill { get; init; }
    public required Node anchor { get; init; }
    public required Picture targetImg { get; init; }
    public required Sprite[] sprites { get; init; }

    public override void Init()
    {
        base.Init();
        cellPos.Restore(cellTrans);
        targetImg.Sprite = sprites[0];
    }

    protected override void OnRelease()
    {
        // The 9 must come to rest where no cell is hit. Dropped too near, it stays where it was
        // left and can be dragged on from there.
        if (target is null || UiHitted(numCell.Position, 1) is not null)
            return;
        hill.Position = anchor.Position;
        targetImg.Sprite = sprites[1];
        SolveWithPayoff(target, wait: 1);
    }

    [Template("78")]
    static Level_78 Balloon(Stage stage)
    {
        Vec2 lift = (0, 270);
        stage.Picture("nature/meadow", at: (0, -350));
        stage.Picture("nature/sun", at: (340, 400));
        var pilot = new Picture("animals/piglet-pilot-glum").At((-190, -262));
        var craft = new Node().With(
            new Picture("vehicles/hot-air-balloon").At((-190, -90)),
            pilot,
            new OperateCell("tools/iron-weight").At((250, -345)).With(Painted(Texts.Of("level78_rest")).At((32, -50))),
            new Picture("tools/tow-rope").At((75, -300)),
            new Picture("vehicles/balloon-basket").At((-190, -405)));
        var hill = stage.Add(new Node().With(craft));
        // The 9 is an area of its own and not a child of craft, so it can be dragged alone and
        // stays behind when the balloon rises.
        var nine = stage.Area("nine", at: (156, -395), size: (130, 150)).With(Painted("9"));
        nine.CanMove = true;
        // OnRelease raises hill by 270 and Payoff starts craft at -270, so the balloon first seems
        // not to have moved. As craft returns to 0, the climb of 270 is seen.
        return new()
        {
            numCell = nine,
            cellTrans = [nine],
            hill = hill,
            anchor = stage.Marker(lift),
            targetImg = pilot,
            sprites = ["animals/piglet-pilot-glum", "animals/piglet-pilot-cheering"],
            Payoff = () => craft.At(-lift).TweenBy(lift, 1.2f),
        };

        static Label Painted(string text) => new(text, 92) { Bold = true, Color = Palette.White, OutlineWidth = 6 };
    }
}
