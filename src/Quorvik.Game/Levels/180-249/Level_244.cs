namespace Quorvik.Game;

/// <summary>The toy arrow is stopped only by an umbrella that is held open in its way, so the finger must stay on it.</summary>
public sealed class Level_244 : LevelBase
{
    readonly HomePlaces homes = new();
    float timmer, curSp;
    bool hold;

    /// <summary>The umbrella: held by its handle, it opens as the shield.</summary>
    public required OperateCell ctrlCell { get; init; }

    /// <summary>0 the bow drawn, 1 the bow after the shot.</summary>
    public required Node[] archerObjs { get; init; }

    public required Node targetTran { get; init; }
    public required Node oriAn { get; init; }

    /// <summary>The arrow reaching it pops the balloons.</summary>
    public required Node loseAn { get; init; }

    /// <summary>The umbrella follows the finger only while the finger is left of it.</summary>
    public required Node arrowTran { get; init; }

    public required Picture[] balloons { get; init; }

    /// <summary>Open and furled.</summary>
    public required Sprite[] umbrellaSprites { get; init; }

    public required Sprite[] balloonSprites { get; init; }

    /// <summary>The arrow's speed, in screen widths a second.</summary>
    public float speed { get; init; } = 1;

    /// <summary>How far right of the finger the open umbrella is held, in pixels.</summary>
    public float targetXOff { get; init; } = 172;

    /// <summary>Seconds from the start of an attempt to the shot.</summary>
    public float timeCold { get; init; } = 0.8f;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        (hold, timmer) = (false, 0);
        homes.Restore(ctrlCell);
        targetTran.Position = oriAn.Position;
        curSp = UIPanelManager._Insance._ScreenWidth * speed;
        archerObjs[0].Active = true;
        archerObjs[1].Active = false;
        ctrlCell.Sprite = umbrellaSprites[1];
        foreach (var balloon in balloons)
            balloon.Sprite = balloonSprites[0];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask)
            return;
        if ((timmer += Time.Delta) >= timeCold)
        {
            archerObjs[0].Active = false;
            archerObjs[1].Active = true;
            targetTran.Position -= new Vec2(curSp * Time.Delta, 0);
        }
        if (hold && targetTran.Position.X <= ctrlCell.Position.X && InTheWay())
        {
            Solve(ctrlCell);
            return;
        }
        if (targetTran.Position.X > loseAn.Position.X)
            return;
        foreach (var balloon in balloons)
            balloon.Sprite = balloonSprites[1];
        CrossAndRestart();
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        var pointer = Input.PointerPosition;
        if (target != ctrlCell || pointer.X >= arrowTran.Position.X)
            return;
        ctrlCell.Position = pointer + new Vec2(targetXOff, 0);
        ctrlCell.Sprite = umbrellaSprites[0];
        hold = true;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        hold = false;
        ctrlCell.Sprite = umbrellaSprites[1];
    }

    /// <summary>An umbrella held above or below the arrow's flight does not stop it.</summary>
    bool InTheWay() => Math.Abs(targetTran.Position.Y - ctrlCell.Position.Y) <= ctrlCell.Bounds.Size.Y / 2;

    [Template("244")]
    static Level_244 ToyArrow(Stage stage)
    {
        stage.Picture("places/open-park", at: (0, -40)).Size = (1040, 1040);
        Picture[] balloons = [.. new Vec2[] { (-430, -20), (-370, -130), (-440, -240) }.Select(at => stage.Picture("toys/little-balloon", at))];
        stage.Picture("people/child", at: (400, -200)).Mirrored();
        Node[] bow = [stage.Picture("toys/toy-bow-drawn", at: (280, -130)), stage.Picture("toys/toy-bow-loose", at: (265, -130)).Hidden()];
        var start = stage.Marker((250, -130));
        var arrow = stage.Picture("toys/suction-cup-arrow", at: (250, -130));
        var umbrella = stage.Cell("toys/toy-umbrella-furled", at: (-120, -450)).Turned(-90).Named("umbrella");
        return new()
        {
            ctrlCell = umbrella,
            archerObjs = bow,
            targetTran = arrow,
            oriAn = start,
            loseAn = stage.Marker((-300, -130)),
            arrowTran = stage.Marker((60, -130)),
            balloons = balloons,
            umbrellaSprites = ["toys/toy-umbrella", "toys/toy-umbrella-furled"],
            balloonSprites = ["toys/little-balloon", "toys/little-balloon-burst"],
            speed = 0.8f,
            targetXOff = 90,
            timeCold = 1.2f,
        };
    }
}
