/*
 * Lets the player tap a cloud of smoke away, and judges at the last tap whether the bag was opened
 * first. OnErasure opens the bag on a leftward stroke and sets canWin; OnClick counts index down
 * from taps and thins the smoke. The last tap either solves the level or runs ChangeSmoke, which
 * shows the failure for a second and calls Init to start over.
 */
namespace Quorvik.Game;

/// <summary>The magician's rabbit is still zipped in the bag: unzip it to the left before blowing the smoke away.</summary>
public sealed class Level_164 : LevelBase
{
    bool canWin;
    int index;
    float ratio;

    public required OperateCell bagCell { get; init; }
    public required OperateCell topSmokeCell { get; init; }
    public required Node bagSmokeCell { get; init; }
    public required Node bagSmokeWinAn { get; init; }
    public required Picture manFaceImg { get; init; }
    public required Picture manImg { get; init; }

    /// <summary>The smoke's colour at full strength.</summary>
    public Color col { get; init; } = Color.White;

    /// <summary>The face at the start and after the win, the bag shut and open, the man at the start and after the failure.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>Taps that clear the smoke.</summary>
    public int taps { get; init; } = 3;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        (win, canWin, index) = (false, false, taps);
        topSmokeCell.Active = true;
        // The rabbit's move runs on its own node, so it is stopped there before the rabbit is
        // hidden.
        bagSmokeCell.StopRoutines();
        bagSmokeCell.Active = false;
        (manFaceImg.Active, manFaceImg.Sprite) = (true, sprites[0]);
        bagCell.Sprite = sprites[2];
        topSmokeCell.Color = col;
        manImg.Sprite = sprites[4];
        // The share of opacity lost with each tap; taps must be at least 1 for this division to
        // make sense.
        ratio = 1f / index;
    }

    protected override void OnErasure()
    {
        // Only a stroke to the left opens the bag, and canWin keeps further strokes from sending
        // the rabbit out again.
        if (target != bagCell || canWin || currentVector != slideVector.left)
            return;
        canWin = true;
        bagCell.Sprite = sprites[3];
        bagSmokeCell.Position = bagCell.Position;
        bagSmokeCell.Active = true;
        bagSmokeCell.Run(MoveTo(bagSmokeCell, bagSmokeWinAn.Position, 0.5f));
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target != topSmokeCell)
            return;
        // With three taps the alpha falls to about 0.67, then 0.33, then 0.
        topSmokeCell.Color = col.WithAlpha(ratio * --index);
        if (index > 0)
            return;
        // Checked only at the last tap, so the bag may still be opened between the earlier ones.
        if (canWin)
        {
            topSmokeCell.Active = false;
            manFaceImg.Sprite = sprites[1];
            Solve(wait: 1);
        }
        else
        {
            // The mask goes up before the one-second failure scene starts.
            mask = true;
            Run(ChangeSmoke());
            Cross();
        }
    }

    Routine ChangeSmoke()
    {
        topSmokeCell.Active = manFaceImg.Active = false;
        manImg.Sprite = sprites[5];
        yield return Wait.Seconds(1);
        // Init calls StopRoutines, which covers this routine too, so it has to remain the last
        // step.
        Init();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        target = null;
    }

    [Template("164")]
    static Level_164 MagicShow(Stage stage)
    {
        stage.Picture("places/theatre-curtain", at: (0, -20));
        stage.Picture("home/theatre-stool", at: (270, -420));
        var magician = stage.Picture("people/magician-in-cape", at: (-300, -230));
        var face = stage.Picture("people/magician-face-smiling", at: (-300, -140));
        var rabbit = stage.Picture("animals/rabbit").Hidden();
        var smoke = stage.Cell("nature/magic-smoke-cloud", at: (90, 170));
        return new()
        {
            bagCell = stage.Cell("toys/magic-bag-zipped", at: (270, -300)),
            topSmokeCell = smoke,
            bagSmokeCell = rabbit,
            bagSmokeWinAn = stage.Marker((90, 150)),
            manFaceImg = face,
            manImg = magician,
            sprites =
            [
                "people/magician-face-smiling", "people/magician-face-delighted", "toys/magic-bag-zipped", "toys/magic-bag-open",
                "people/magician-in-cape", "people/magician-blushing",
            ],
        };
    }
}
