namespace Quorvik.Game;

/// <summary>Gnats fly in from either side and circle the napping captain; each must be tapped away before it stings him.</summary>
public sealed class Level_294 : LevelBase
{
    Vec2[] bugPathArray1 = [], bugPathArray2 = [];
    bool leftIdle, rightIdle;
    int curSide, index, bugNums, bugIdleNums;
    float leftTimmer, rightTimmer, apprearTimmer;

    public required OperateCell bugLCell { get; init; }
    public required OperateCell bugRCell { get; init; }

    /// <summary>Where each gnat waits, unseen, at the edge of the scene: it shows as it flies in and fades as it is shooed off.</summary>
    public required Node Lan { get; init; }
    public required Node Ran { get; init; }

    /// <summary>Where a gnat stings.</summary>
    public required Node falsePos { get; init; }

    public required Picture manImg { get; init; }

    /// <summary>Where the tick shows: above the hammock, clear of the captain sleeping on.</summary>
    public required Node tickAn { get; init; }

    /// <summary>The captain asleep, bothered and stung.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The loops of the right and of the left gnat.</summary>
    public required Node[] bugPath1 { get; init; }
    public required Node[] bugPath2 { get; init; }

    public required TimmerText timmerText { get; init; }

    /// <summary>Seconds for one loop round the captain.</summary>
    public float bugIdleSpeed { get; init; } = 2;

    /// <summary>Seconds for each straight flight: in, home, and at the captain.</summary>
    public float bugRunSpeed { get; init; } = 1;

    /// <summary>Seconds from a gnat's call until it stings.</summary>
    public float bugAttackTime { get; init; } = 4;

    public float bugAppearTimeCold { get; init; } = 1.5f;

    public int winLimit { get; init; } = 3;

    public override void Init()
    {
        base.Init();
        index = 0;
        timmerText.Value = "0";
        apprearTimmer = 0;
        if (bugPathArray1.Length == 0)
            (bugPathArray1, bugPathArray2) = ([.. bugPath1.Select(point => point.Position)], [.. bugPath2.Select(point => point.Position)]);
        (leftIdle, rightIdle, leftTimmer, rightTimmer) = (false, false, 0, 0);
        manImg.Sprite = sprites[0];
        foreach (var (bug, home) in new[] { (bugLCell, Lan), (bugRCell, Ran) })
        {
            bug.TakesHits = false;
            bug.KillTweens();
            bug.Position = home.Position;
            bug.Alpha = 0;
        }
        curSide = Rng.Range(0, 2);
        (bugNums, bugIdleNums) = (0, 0);
        SpawnBug(curSide == 1 ? 1 : -1);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (mask || win)
            return;
        manImg.Sprite = sprites[bugIdleNums > 0 ? 1 : 0];
        if ((apprearTimmer += Time.Delta) >= bugAppearTimeCold && bugNums <= 1)
        {
            apprearTimmer = 0;
            curSide = 1 - curSide;
            SpawnBug(curSide == 1 ? 1 : -1);
        }
        if (leftIdle && (leftTimmer += Time.Delta) >= bugAttackTime)
            Attack(bugLCell, ref leftIdle);
        if (rightIdle && (rightTimmer += Time.Delta) >= bugAttackTime)
            Attack(bugRCell, ref rightIdle);
    }

    void SpawnBug(int side)
    {
        apprearTimmer = 0;
        bugNums++;
        var (bug, home, path) = side < 0 ? (bugLCell, Lan, bugPathArray2) : (bugRCell, Ran, bugPathArray1);
        if (side < 0)
            (leftTimmer, leftIdle) = (0, true);
        else
            (rightTimmer, rightIdle) = (0, true);
        bug.KillTweens();
        bug.Position = home.Position;
        bug.Scale = (-side, 1);
        bug.TakesHits = true;
        bug.Alpha = 0;
        bug.TweenAlpha(1, bugRunSpeed / 2);
        bug.TweenPosition(path[0], bugRunSpeed).Eased(Ease.Linear).OnComplete(() =>
        {
            bugIdleNums++;
            bug.TweenPath([.. path[1..], path[0]], bugIdleSpeed, curved: true).Eased(Ease.Linear).Looped();
        });
    }

    void Attack(OperateCell bug, ref bool idle)
    {
        idle = false;
        bug.KillTweens();
        bug.TweenPosition(falsePos.Position, bugRunSpeed).Eased(Ease.Linear).OnComplete(() =>
        {
            // A gnat that arrives after the last one was shooed, or after another has stung, has come too late.
            if (win || mask)
                return;
            manImg.Sprite = sprites[2];
            CrossAndRestart(manImg);
        });
    }

    protected override void OnClick(OperateCell? cell)
    {
        base.OnClick(cell);
        if (target is null)
            return;
        if (target == bugLCell)
            Shoo(bugLCell, Lan, ref leftIdle);
        else if (target == bugRCell)
            Shoo(bugRCell, Ran, ref rightIdle);
        else
            return;
        timmerText.Value = $"{index}";
        if (index >= winLimit)
        {
            (leftIdle, rightIdle) = (false, false);
            bugLCell.KillTweens();
            bugRCell.KillTweens();
            manImg.Sprite = sprites[0];
            Solve(tickAn);
        }
    }

    void Shoo(OperateCell bug, Node home, ref bool idle)
    {
        idle = false;
        bug.TakesHits = false;
        bug.KillTweens();
        bug.Scale = (home == Lan ? 1 : -1, 1);
        bugIdleNums--;
        bug.TweenPosition(home.Position, bugRunSpeed).Eased(Ease.Linear).OnComplete(() => bugNums--);
        bug.TweenAlpha(0, bugRunSpeed);
        index++;
    }

    [Template("294")]
    static Level_294 Hammock(Stage stage)
    {
        stage.Picture("nature/two-palms", at: (0, 40));
        var captain = stage.Picture("people/captain-in-hammock-asleep", at: (0, -130)).Named("captain");
        Node[] Loop(Vec2 centre) => [.. new Vec2[] { (0, 90), (130, 10), (0, -70), (-130, 10) }.Select(step => stage.Marker(centre + step))];
        var counter = stage.Add(new TimmerText(110), at: (440, -440));
        counter.text.Color = Palette.Ink;
        stage.Picture("animals/gnat-buzzing", at: (320, -440)).Named("gnat-tally");
        return new()
        {
            bugLCell = stage.Cell("animals/gnat-buzzing", at: (-440, 260)),
            bugRCell = stage.Cell("animals/gnat-buzzing", at: (440, 260)),
            Lan = stage.Marker((-440, 260)),
            Ran = stage.Marker((440, 260)),
            falsePos = stage.Marker((-90, -60)),
            manImg = captain,
            tickAn = stage.Marker((-60, 230)),
            sprites = ["people/captain-in-hammock-asleep", "people/captain-in-hammock-awake", "people/captain-in-hammock-stung"],
            bugPath1 = Loop((170, 160)),
            bugPath2 = Loop((-290, 160)),
            timmerText = counter,
        };
    }
}
