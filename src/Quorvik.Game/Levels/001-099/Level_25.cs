namespace Quorvik.Game;

/// <summary>Nothing stops the woodpecker, but a finger in each ear lets the bear sleep.</summary>
public sealed class Level_25 : PairPressLevel
{
    public required Picture img { get; init; }
    public required Sprite[] sprites { get; init; }

    /// <summary>Where the tick shows: on the meadow, clear of the bear falling asleep.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        img.Sprite = sprites[0];
        Settle();
    }

    void Settle()
    {
        img.KillTweens();
        img.Rotation = 0;
    }

    // A finger in one ear already soothes the bear a little: he leans his head towards it.
    protected override void OnPress()
    {
        if (!Holds(result, result2))
        {
            if ((target ?? target2) is { } ear && (ear == result || ear == result2))
                img.TweenRotation(ear == result ? 4 : -4, 0.15f);
            return;
        }
        img.Sprite = sprites[1];
        SolveWithPayoff(tickAn);
    }

    protected override void OnRelease()
    {
        Settle();
        base.OnRelease();
    }

    [Template("25", Needs = Needs.MultiTouch)]
    static Level_25 Bedtime(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -350));
        stage.Picture("nature/hollow-trunk", at: (370, 40));
        stage.Cell("animals/woodpecker", at: (228, 190)).TweenSpin(12, 0.14f).Yoyo(36);
        stage.Text(Texts.Of("level25_knock"), at: (40, 340), fontSize: 52).Turned(12).TweenScale(1.12f, 0.14f).Yoyo(36);
        return new()
        {
            img = stage.Add(new Picture { Name = "bear" }, at: (-190, -140)),
            sprites = ["animals/bear-in-bed-awake", "animals/bear-in-bed-asleep"],
            tickAn = stage.Marker((260, -300)),
            Payoff = () => stage.Text(Texts.Of("level25_snore"), at: (-340, 330), fontSize: 96),
            result = stage.Area("left ear", at: (-370, 128), size: (180, 180)),
            result2 = stage.Area("right ear", at: (-10, 128), size: (180, 180)),
        };
    }
}
