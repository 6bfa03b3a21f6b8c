namespace Quorvik.Game;

/// <summary>
/// The dragon's one puff lights one candle, and tilting the phone passes the flame on. From an outer candle it runs
/// along all three, so only the middle one gives exactly two.
/// </summary>
public sealed class Level_94 : LevelBase
{
    const float LeastTilt = 0.4f, SpreadingTilt = 0.8f;

    readonly HomePlaces oriPos = new();

    /// <summary>The wick that the puff lit, from 1; 0 for none.</summary>
    int index;

    bool pause;

    public required OperateCell fireOri { get; init; }
    public required Node fireFire { get; init; }
    public required Node[] fires { get; init; }

    public override void Init()
    {
        base.Init();
        (index, pause) = (0, false);
        fires.SetActive(false);
        oriPos.Restore(fireOri);
        fireOri.Active = true;
    }

    protected override void OnStarted() => InitLimitCells(fireOri);

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target != fireOri || UiHitted(fireFire.Position, 1)?.Name is not (("1" or "2" or "3") and var wick))
            return;
        index = wick[0] - '0';
        (fires[index - 1].Active, fireOri.Active) = (true, false);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is not null)
            Cross();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        float xRotate = Math.Abs(Input.Acceleration.X) < LeastTilt ? 0 : Input.Acceleration.X;
        foreach (var fire in fires)
            fire.Rotation = xRotate * 90;
        if (pause || index == 0 || Math.Abs(xRotate) < SpreadingTilt)
            return;

        // Flames lean towards the raised edge.
        var caught = xRotate < 0 ? fires[index..] : fires[..(index - 1)];
        if (caught.Length == 0)
            return;
        caught.SetActive(true);
        pause = true;
        if (caught.Length == 1)
            Solve(wait: 1);
        else
            CrossAndRestart();
    }

    [Template("94")]
    static Level_94 Birthday(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -420)).Size = (1040, 280);
        stage.Picture("home/table", at: (0, -360));
        stage.Picture("animals/birthday-dragon", at: (-350, 10));
        stage.Picture("food/wide-birthday-cake", at: (190, -40));
        Node[] flames = [.. Stage.Grid(3, 1, (140, 0), (190, 290)).Select(Candle)];
        stage.Picture("nature/smoke-trail", at: (-70, 290));

        // A wick lights as the puff passes, so the puff waits where a straight drag to one wick crosses no other.
        var puff = stage.Cell("nature/puff-of-fire", at: (170, 465), movable: true);
        return new() { fires = flames, fireOri = puff, fireFire = puff };

        Node Candle(Vec2 wick, int number)
        {
            stage.Picture("home/cake-candle-striped", wick + (0, -74));
            stage.Area($"{number + 1}", wick, size: (120, 110));
            return stage.Add(new Picture("home/tall-candle-flame") { Pivot = (0.5f, 0.15f) }, wick);
        }
    }
}
