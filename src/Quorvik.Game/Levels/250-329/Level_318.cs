namespace Quorvik.Game;

/// <summary>No key lies anywhere in the cell: the only key is the word in the question, and tapping it wins.</summary>
public sealed class Level_318 : LevelBase
{
    readonly HomePlaces wordPos = new();

    /// <summary>The word "key" in the question, which can be pulled out of its sentence and springs back.</summary>
    public required OperateCell textCell { get; init; }

    public required Label tText { get; init; }

    /// <summary>The ring drawn round the word.</summary>
    public required Node circleImg { get; init; }

    /// <summary>The old map, which can be pinned back in its place and shows nothing more there.</summary>
    public required OperateCell picCell { get; init; }

    public required OperateCell checkCell { get; init; }

    public required Node picOri { get; init; }

    public required Node picConPos { get; init; }

    /// <summary>The padlock on the door: it rattles when the word is pushed at it, and springs open for the right answer.</summary>
    public required OperateCell lockCell { get; init; }

    /// <summary>Shut, then open.</summary>
    public required Sprite[] lockSprites { get; init; }

    /// <summary>The prisoner's puzzled thought once the map is pinned and shows him nothing.</summary>
    public required Node puzzled { get; init; }

    /// <summary>Where the tick shows, clear of the word and the door.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        win = mask = false;
        picCell.TakesHits = true;
        picCell.Position = picOri.Position;
        RingedWord.Reset(circleImg, tText);
        wordPos.Restore(textCell);
        lockCell.KillTweens();
        lockCell.Rotation = 0;
        lockCell.Sprite = lockSprites[0];
        puzzled.KillTweens();
        puzzled.Active = false;
    }

    // The word is drawn over the scene, so that it stays in sight while it is pulled across it.
    protected override void OnStarted() => languageBase?.MoveToFront();

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget is null)
            return;
        if (cellTarget == textCell)
        {
            circleImg.Active = true;
            lockCell.Sprite = lockSprites[1];
            SendHome(textCell, wordPos, 0.2f);
            Solve(tickAn, wait: 1);
        }
        else
            Cross(cellTarget);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target == textCell)
            WordLetGo();
        else if (target != picCell)
            return;
        else if (UiHitted(picCell.Position, 1) == checkCell)
        {
            picCell.TakesHits = false;
            Glide(picCell, picConPos.Position, 0.5f, Ponder);
        }
        else
        {
            Cross(picCell);
            Glide(picCell, picOri.Position, 0.5f);
        }
    }

    /// <summary>The word is no key for the padlock: pushed at it, the padlock only rattles, and the word goes back to its sentence.</summary>
    void WordLetGo()
    {
        if (Device.Scene.Raycast(Input.PointerPosition).OfType<OperateCell>().Contains(lockCell))
        {
            lockCell.KillTweens();
            lockCell.Rotation = 0;
            lockCell.PunchRotation(14, 0.6f);
        }
        SendHome(textCell, wordPos, 0.3f);
    }

    /// <summary>The pinned map shows nothing new, and the prisoner wonders at it for a moment.</summary>
    void Ponder()
    {
        puzzled.KillTweens();
        puzzled.Active = true;
        puzzled.Alpha = 1;
        puzzled.TweenAlpha(0, 0.4f).Delayed(1.6f).OnComplete(() => puzzled.Active = false);
    }

    [Template("318")]
    static Level_318 KeyInTheQuestion(Stage stage)
    {
        var (word, ring) = RingedWord.Ask(stage);
        word.CanMove = true;
        stage.Picture("places/jail-cell-wall", at: (0, 40)).Size = (1040, 1000);
        var outline = stage.Cell("stationery/treasure-map-outline-dashed", at: (-230, 250));
        stage.Cell("places/front-door-shut", at: (280, 0));
        var padlock = stage.Cell("home/padlock-closed", at: (340, -30));
        stage.Cell("people/prisoner-resting", at: (-280, -240));
        var thought = stage.Picture("people/thought-bubble-dots", at: (-170, -40)).Hidden();
        var map = stage.Cell("stationery/treasure-map-with-x", at: (40, -360), movable: true);
        return new()
        {
            textCell = word,
            tText = word.Caption,
            circleImg = ring,
            picCell = map,
            checkCell = outline,
            picOri = stage.Marker((40, -360)),
            picConPos = stage.Marker((-230, 250)),
            lockCell = padlock,
            lockSprites = ["home/padlock-closed", "home/padlock-open"],
            puzzled = thought,
            tickAn = stage.Marker((-40, 40)),
        };
    }
}
