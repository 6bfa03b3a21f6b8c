namespace Quorvik.Game;

/// <summary>
/// The robot always plays the hand that beats the player's, until it is swiped open and its dial set to a losing hand,
/// and the game confirmed before it shuts.
/// </summary>
public sealed class Level_233 : LevelBase
{
    bool canChoose;
    int state, myState, rebotState;
    Node lastChose = null!;

    public required OperateCell chooseCell { get; init; }
    public required OperateCell rebotCell { get; init; }
    public required Button okBtn { get; init; }

    /// <summary>The player's side and the robot's side of the table.</summary>
    public required Node leftObj { get; init; }
    public required Node rightObj { get; init; }

    /// <summary>The robot's hand beside it, and the player's hand as played.</summary>
    public required Picture rebotAcImg { get; init; }
    public required Picture downImg { get; init; }

    /// <summary>The player's hands, 0 to 2; each beats the one before it, and 0 beats 2.</summary>
    public required OperateCell[] hands { get; init; }

    /// <summary>The three hands, then the robot shut and open.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>Choosing, the result, and the highlights of hands 0 to 2.</summary>
    public required Node[] stepObjs { get; init; }

    /// <summary>The robot's hand as played, by number.</summary>
    public required Node[] rebotShowObjs { get; init; }

    /// <summary>Where the tick shows: below the two hands played, so that the game won is seen.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        canChoose = false;
        (state, myState) = (0, 0);
        rebotAcImg.Sprite = sprites[1];
        rebotState = state;
        ShowChoosing();
        foreach (var highlight in stepObjs[2..])
            highlight.Active = false;
        lastChose = stepObjs[myState + 2];
        lastChose.Active = true;
    }

    protected override void OnStarted() => okBtn.Clicked += OkBtnClick;

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is null)
            return;
        if (cellTarget == chooseCell && canChoose)
        {
            state = (state + 1) % 3;
            rebotState = state;
            rebotAcImg.Sprite = sprites[state];
        }
        else if (Array.IndexOf(hands, cellTarget) is var m and >= 0)
        {
            myState = m;
            lastChose.Active = false;
            lastChose = hands[m].childrens[1];
            lastChose.Active = true;
            Answer();
        }
    }

    protected override void OnLRErasure()
    {
        var under = UiHitted(Input.PointerPosition, 0);
        if (under != rebotCell && under != chooseCell)
            return;
        ShowSides();
        canChoose = !canChoose;
        rebotCell.Sprite = sprites[canChoose ? 4 : 3];
        chooseCell.Active = canChoose;
    }

    void OkBtnClick()
    {
        if (mask || win)
            return;
        if (!canChoose)
            Answer();
        rebotCell.Sprite = sprites[3];
        chooseCell.Active = false;
        foreach (var shown in rebotShowObjs)
            shown.Active = false;
        leftObj.Active = false;
        rebotShowObjs[rebotState].Active = true;
        downImg.Sprite = sprites[myState];
        (stepObjs[0].Active, stepObjs[1].Active) = (false, true);
        if (myState == (rebotState + 1) % 3)
        {
            Solve(tickAn);
        }
        else
        {
            // Nothing may be played while the cross fades: the game starts over when it has gone.
            mask = true;
            Cross(then: InitGame);
        }
    }

    /// <summary>The robot plays what beats the player's hand.</summary>
    void Answer()
    {
        rebotState = state = (myState + 1) % 3;
        rebotAcImg.Sprite = sprites[state];
    }

    /// <summary>After a lost game: back to choosing, with both hands as they were.</summary>
    void InitGame()
    {
        (win, mask, canChoose) = (false, false, false);
        ShowChoosing();
        lastChose.Active = true;
    }

    void ShowChoosing()
    {
        stepObjs[0].Active = true;
        stepObjs[1].Active = false;
        rebotCell.Sprite = sprites[3];
        chooseCell.Active = false;
        ShowSides();
    }

    void ShowSides()
    {
        foreach (var shown in rebotShowObjs)
            shown.Active = false;
        leftObj.Active = rightObj.Active = true;
    }

    [Template("233")]
    static Level_233 RobotHands(Stage stage)
    {
        Sprite[] pictures = ["people/hand-fist", "people/hand-open", "people/hand-two-fingers", "toys/robot-player-shut", "toys/robot-player-open"];
        stage.Picture("places/card-table-felt", at: (0, -20));
        var robotSide = stage.Add(new Node());
        var robot = robotSide.Add(new OperateCell(pictures[3]).At((0, 270)));
        var robotHand = robotSide.Add(new Picture(pictures[1]).Named("robot-hand").At((300, 200)).Turned(180).Scaled(0.8f));
        var dial = stage.Add(new OperateCell("toys/robot-hand-dial"), at: (0, 186));
        var playerSide = stage.Add(new Node());
        var played = new[] { -320f, 0, 320 }.Select((x, i) => playerSide.Add(new OperateCell(pictures[i]).At((x, -190)))).ToArray();
        foreach (var hand in played)
            hand.childrens = [hand, hand.Add(new Picture("ui/star").At((90, 100)))];
        var choosing = stage.Add(new Node());
        var ok = choosing.Add(new TextButton(Texts.Of("level_ok"), Palette.Green, (360, 140)) { Name = "level_ok", Key = PadKey.Enter }.At((0, -440)));
        var result = stage.Add(new Node());
        var yours = result.Add(new Picture(pictures[0]).Named("your-hand").At((-170, -190)).Scaled(1.2f));
        Node[] its = [.. pictures[..3].Select((hand, i) => result.Add(new Picture(hand).Named($"robot-plays-{i}").At((170, -150)).Turned(180).Scaled(1.2f)))];
        return new()
        {
            rebotCell = robot,
            chooseCell = dial,
            okBtn = ok,
            leftObj = playerSide,
            rightObj = robotSide,
            rebotAcImg = robotHand,
            downImg = yours,
            hands = played,
            sprites = pictures,
            stepObjs = [choosing, result, .. played.Select(hand => hand.childrens[1])],
            rebotShowObjs = its,
            tickAn = stage.Marker((0, -440)),
        };
    }
}
