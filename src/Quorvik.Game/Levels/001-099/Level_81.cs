namespace Quorvik.Game;

/// <summary>A seed needs sun, water and soil alike, so all three buttons are pressed together.</summary>
public sealed class Level_81 : PayoffLevel
{
    bool check;

    public required AnswerButton[] btnImgs { get; init; }

    public override void Init()
    {
        base.Init();
        target = target2 = target3 = null;
        check = false;
        UISpriteManager._Instance.Dress(btnImgs);
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (target is not null && !check)
            Run(WaitCheck());
    }

    protected override void MultiTouchPress()
    {
        if (AllHeld)
            SolveWithPayoff();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        target = target2 = target3 = null;
    }

    bool AllHeld => target is not null && target2 is not null && target3 is not null;

    Routine WaitCheck()
    {
        check = true;
        yield return Wait.Seconds(0.2f);
        if (!AllHeld)
            Cross();
        check = false;
    }

    [Template("81", Needs = Needs.MultiTouch)]
    static Level_81 Seed(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -20));
        var plant = stage.Picture("nature/seed-in-pot", at: (0, 210));

        // The seed dreams of all three together, so that one alone plainly will not do.
        string[] wishes = ["nature/small-sun", "ui/plus", "nature/water-drop", "ui/plus", "nature/soil-heap"];
        stage.Add(new Picture("nature/dream-cloud-bubble"), at: (110, 450))
            .With([.. wishes.Select((wish, i) => new Picture(wish).At((-200 + i * 110, 34)).Scaled(wish == "ui/plus" ? 0.8f : 0.55f))]);
        return new()
        {
            btnImgs = [Need("level82_1", "small-sun", -340), Need("level82_2", "water-drop", 0), Need("level82_3", "soil-heap", 340)],
            Payoff = () =>
            {
                // The grown flower stands in front of the dream, so that its head is seen whole.
                plant.Sprite = "nature/sunflower-in-pot";
                plant.MoveToFront();
            },
        };

        AnswerButton Need(string key, string picture, float x)
        {
            var button = stage.Answer(key, at: (x, -410)).With(new Picture($"nature/{picture}").At((0, 42)));
            button.Size = (300, 300);
            button.Caption.At((0, -88));
            return button;
        }
    }
}
