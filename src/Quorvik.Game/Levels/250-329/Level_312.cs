/*
 * Runs a room whose code lock refuses whatever is typed, while the real way out is a pinch
 * followed by a drag. OnScale resizes the boy and records in canWin whether he fits; OnRelease
 * then checks that he was let go over the hole. The flag isScale marks a gesture as a pinch, so
 * that the tap and release handlers do not punish it as a wrong move.
 */
namespace Quorvik.Game;

/// <summary>No code opens this lock: the way out is to pinch the boy small enough for the hole in the wall and drag him through.</summary>
public sealed class Level_312 : CodeLockLevel
{
    /// <summary>
    /// Zero means not yet recorded: the first Init stores the boy's starting scale, and later ones
    /// put it back.
    /// </summary>
    Vec2 oriScale;
    bool canWin, isScale;

    /// <summary>The hole he can slip through once small enough.</summary>
    public required OperateCell winCell { get; init; }

    public required Node manWinPOs { get; init; }

    public float minScale { get; init; } = 1;
    public float maxScale { get; init; } = 2.5f;

    /// <summary>The largest scale that fits the hole.</summary>
    public float showScale { get; init; } = 2;

    public override void Init()
    {
        base.Init();
        (canWin, isScale) = (false, false);
        if (oriScale == Vec2.Zero)
            oriScale = room.manCell.Scale;
        room.manCell.Scale = oriScale;
    }

    protected override void OnOtherTap(OperateCell tapped)
    {
        if (tapped == room.manCell && !isScale)
            Cross(room.manCell);
    }

    /// <summary>
    /// The typed result is not looked at. The mask stays up until the zoom back has ended, and is
    /// lowered together with isInput.
    /// </summary>
    protected override void OkBtnClick(string result)
    {
        if (!isInput)
            return;
        mask = true;
        (room.oldLockObj.Active, room.lockObj.Active) = (true, false);
        ZoomBack(() =>
        {
            Cross();
            mask = isInput = false;
        });
    }

    protected override OperateCell[] Pinchable => [room.manCell];

    protected override void OnScale(float value)
    {
        base.OnScale(value);
        if (target != room.manCell)
            return;
        isScale = true;
        float scale = Pinching.Scaled(room.manCell, value, minScale, maxScale);
        // Worked out anew at each pinch step, so growing him from 2 to 2.1 takes the win away
        // again. It outlasts the release, which lets a separate drag finish the job.
        canWin = scale <= showScale;
        room.manCell.Scaled(scale);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target == room.manCell && canWin && UiHitted(room.manCell.Position, 1) == winCell)
        {
            Accept();
            Glide(room.manCell, manWinPOs.Position, 0.5f, () => Marks.ShowTrue(content, () => ShowAction()));
            return;
        }
        // After a pinch he stays where he is, without a cross; a plain drag that misses sends him
        // home.
        if (!isScale)
        {
            Cross(target);
            Glide(room.manCell, room.manOriPos, 0.5f);
        }
        isScale = false;
    }

    [Template("312", Needs = Needs.MultiTouch)]
    static Level_312 TooBigForTheHole(Stage stage)
    {
        var (room, _, hole, _) = Room(stage);
        return new()
        {
            room = room,
            winCell = hole,
            manWinPOs = room.ctrlRoot.Add(new Node().At(hole.LocalPosition + new Vec2(-260, 0))),
        };
    }
}
