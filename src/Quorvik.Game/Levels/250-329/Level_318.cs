namespace Quorvik.Game;

/// <summary>No key lies anywhere in the cell: the only key is the word in the question, and tapping it wins.</summary>
public sealed class Level_318 : LevelBase
{
    /// <summary>The word "key" in the question.</summary>
    public required OperateCell textCell { get; init; }

    public required Label tText { get; init; }

    /// <summary>The ring drawn round the word.</summary>
    public required Node circleImg { get; init; }

    /// <summary>The old map, which can be pinned back in its place and shows nothing more there.</summary>
    public required OperateCell picCell { get; init; }

    public required OperateCell checkCell { get; init; }

    public required Node picOri { get; init; }

    public required Node picConPos { get; init; }

    public override void Init()
    {
        base.Init();
        win = mask = false;
        picCell.TakesHits = true;
        picCell.Position = picOri.Position;
        RingedWord.Reset(circleImg, tText);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (!win && !mask)
            JudgeWordTap(cellTarget, textCell, circleImg, wait: 0.5f);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target != picCell || win || mask)
            return;
        if (UiHitted(picCell.Position, 1) == checkCell)
        {
            picCell.TakesHits = false;
            Glide(picCell, picConPos.Position, 0.5f);
        }
        else
        {
            Cross(picCell);
            Glide(picCell, picOri.Position, 0.5f);
        }
    }

    [Template("318")]
    static Level_318 KeyInTheQuestion(Stage stage)
    {
        var (word, ring) = RingedWord.Ask(stage);
        stage.Picture("places/jail-cell-wall", at: (0, 40)).Size = (1040, 1000);
        var outline = stage.Cell("stationery/treasure-map-outline-dashed", at: (-230, 250));
        stage.Cell("places/front-door-shut", at: (280, 0));
        stage.Cell("home/padlock-closed", at: (340, -30));
        stage.Cell("people/prisoner-resting", at: (-280, -240));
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
        };
    }
}
