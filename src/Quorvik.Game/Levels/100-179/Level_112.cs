namespace Quorvik.Game;

/// <summary>The sun that would melt the ice on the road hides behind a cloud, and the cloud behind the question itself.</summary>
public sealed class Level_112 : LevelBase
{
    const int Waiting = 0, Crashed = 1, RockGone = 2, Idle = 3;

    readonly HomePlaces cellPos = new();
    RoutineHandle? drive, finalDrive;
    Vec2 carOri, textOriPos;
    int state = Idle, stoneState;
    float timmer;
    bool begin, stoneBegin, carPause, canWin;

    /// <summary>The car, which moves once tapped.</summary>
    public required OperateCell carCell { get; init; }

    /// <summary>The rock on the road, and its first and second picture.</summary>
    public required Picture stoneImg { get; init; }
    public required Sprite[] sprites { get; init; }

    public required OperateCell resultSun { get; init; }
    public required OperateCell textCell { get; init; }
    public required OperateCell resultCloud { get; init; }

    /// <summary>A second cloud, and its start place.</summary>
    public required OperateCell otherCloudCell { get; init; }
    public required Node cloudAnchor { get; init; }

    /// <summary>The rock's place, the point past it that counts as through, and the end of the final drive.</summary>
    public required Node anchorCenter { get; init; }
    public required Node anchorRight { get; init; }
    public required Node anchorEnd { get; init; }

    /// <summary>Seconds of one step of the rock going.</summary>
    public float timeCold { get; init; } = 1;

    public Node[] cellTrans { get; init; } = [];

    public override void Init()
    {
        base.Init();
        drive?.Stop();
        finalDrive?.Stop();
        (state, timmer, stoneBegin, begin, stoneState) = (Waiting, 0, false, false, 0);
        cellPos.Restore([.. cellTrans, carCell]);
        carOri = cellPos.Of(carCell)!.Value;
        if (textOriPos == Vec2.Zero)
            textOriPos = textCell.Position;
        (stoneImg.Alpha, stoneImg.Sprite) = (1, sprites[0]);
        textCell.Position = resultCloud.Position = resultSun.Position = textOriPos;
        otherCloudCell.Position = cloudAnchor.Position;
        (resultCloud.CanMove, textCell.CanMove, otherCloudCell.CanMove) = (false, true, true);
        (carPause, canWin) = (false, false);
    }

    protected override void OnStarted() => languageBase?.MoveToFront();

    protected override void OnClick(OperateCell? cellTarget)
    {
        // Once the rock has gone, the car is on its way already.
        if (cellTarget != carCell || begin || state >= RockGone)
            return;
        begin = true;
        drive = Run(CarMove(10));
        textCell.CanMove = resultCloud.CanMove = otherCloudCell.CanMove = false;
        carPause = false;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target == textCell && UiHitted(textCell.Position, 1) != resultCloud)
            resultCloud.CanMove = true;

        // The cloud let go still over the sun goes back to hide it where it was; a cloud dragged off it stays within the scene.
        if (target == resultCloud && Hides(resultCloud))
            Glide(resultCloud, textOriPos, 0.3f);
        else if (target == resultCloud || target == otherCloudCell)
            KeepWithin(target, SceneFrame);
        if (state <= Crashed && UiHitted(resultSun.Position, 0) is var top
            && (top == resultSun || (top == textCell && UiHitted(resultSun.Position, 1) == resultSun)))
        {
            stoneBegin = true;
        }
    }

    /// <summary>Whether the cloud is over the middle of the sun, with only the question, if anything, above it.</summary>
    bool Hides(OperateCell cloud) => UiHitted(resultSun.Position, 0) is var top && (top == cloud || (top == textCell && UiHitted(resultSun.Position, 1) == cloud));

    protected override void OnFrame()
    {
        base.OnFrame();
        float x = carCell.Position.X;
        if (state == Waiting && x > anchorCenter.Position.X)
        {
            (carPause, state) = (true, Crashed);
            CrossAndRestart();
        }
        else if (state == RockGone && x > anchorRight.Position.X)
        {
            state = Idle;
            Solve();
        }
        if (!stoneBegin || (timmer += Time.Delta) < timeCold)
            return;
        timmer = 0;
        if (stoneState == 0)
        {
            stoneImg.Sprite = sprites[1];
        }
        else if (stoneState == 1)
        {
            stoneImg.Alpha = 0;
            (state, carPause, canWin) = (RockGone, true, true);
            finalDrive = Run(CarMoveTo(carCell, anchorEnd.Position, 5));
        }
        stoneState++;
    }

    Routine CarMove(float time)
    {
        var to = anchorRight.Position;
        for (float elapsed = 0; elapsed < time && !carPause; elapsed += Time.Delta)
        {
            carCell.Position = Vec2.Lerp(carOri, to, elapsed / time);
            yield return Wait.Frame;
        }
    }

    Routine CarMoveTo(Node tran, Vec2 pos, float time)
    {
        var from = tran.Position;
        for (float elapsed = 0; elapsed < time; elapsed += Time.Delta)
        {
            if (!canWin)
                yield break;
            tran.Position = Vec2.Lerp(from, pos, elapsed / time);
            yield return Wait.Frame;
        }
        tran.Position = pos;
    }

    [Template("112")]
    static Level_112 IcyRoad(Stage stage)
    {
        var question = new DraggableQuestion();
        stage.Question = question;
        stage.Picture("places/country-road", at: (0, -170));
        stage.Picture("nature/round-bush", at: (330, 195));
        var ice = stage.Picture("nature/ice-block", at: (40, -85));
        var car = stage.Cell("vehicles/red-car-with-driver", at: (-380, -105));
        var sun = stage.Cell("nature/sun", at: (0, 640));
        var cloud = stage.Cell("nature/cloud-puffy-big", at: (0, 640));
        var otherCloud = stage.Cell("nature/cloud", at: (-300, 250));
        return new()
        {
            carCell = car,
            stoneImg = ice,
            sprites = ["nature/ice-block", "nature/ice-block-melting"],
            resultSun = sun,
            textCell = question.Card,
            resultCloud = cloud,
            otherCloudCell = otherCloud,
            cloudAnchor = stage.Marker((-300, 250)),
            anchorCenter = stage.Marker((-200, 0)),
            anchorRight = stage.Marker((240, 0)),
            anchorEnd = stage.Marker((420, 0)),
        };
    }
}

/// <summary>A question that is itself a cell, all of it, which can be dragged away.</summary>
public sealed class DraggableQuestion : LevelLanguageBase
{
    public DraggableQuestion()
    {
        Card = Add(new OperateCell { Name = "question-card", CanMove = true });
        _queText.SetParent(Card);
    }

    public OperateCell Card { get; }

    public override void UpdateQueTextAlign()
    {
        base.UpdateQueTextAlign();
        var size = Utils.GetPreferredSize(_queText);
        Card.Size = size + (40, 20);
        Card.LocalPosition = (0, -0.5f * size.Y);
        _queText.LocalPosition = Vec2.Zero;
    }
}
