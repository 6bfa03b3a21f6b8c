/*
 * Plays out a short story driven by where the pail is dropped. OnRelease finds the cell under the
 * pail and picks one of four outcomes: win at the cow, a puzzled calf, a lick by the ox, or a trip
 * home with a cross. Each lick goes through Licked, which advances state and the calf's face; the
 * third brings in the cow, and canWin opens the winning drop once she has arrived. Init puts
 * state, faces, cow and pail back for a new attempt.
 */
namespace Quorvik.Game;

/// <summary>An ox has no milk for the calf: offered the pail, he only licks it, until the calf cries and his mum comes.</summary>
public sealed class Level_185 : LevelBase
{
    readonly HomePlaces cellPos = new();
    /// <summary>
    /// True only from the end of the cow's walk until the next Init.
    /// </summary>
    bool canWin;

    /// <summary>How often the ox has licked the pail since the attempt began.</summary>
    int state;

    public required OperateCell barrelCell { get; init; }
    public required OperateCell oxCell { get; init; }
    public required OperateCell crafCell { get; init; }
    public required OperateCell cowCell { get; init; }
    public required Node cowEndAn { get; init; }
    public required Node winAn { get; init; }

    /// <summary>Where the tick shows: on the grass, clear of the cow filling the pail and of her calf.</summary>
    public required Node tickAn { get; init; }
    public required Node oxAn { get; init; }

    /// <summary>The calf's puzzled, everyday and crying faces.</summary>
    public required Picture qFace { get; init; }

    public required Picture norFace { get; init; }
    public required Picture cryFace { get; init; }
    public required Picture oxImg { get; init; }

    /// <summary>0 the ox, 1 the ox licking his lips, 2 to 4 the calf's face after none, one and two licks.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>
    /// The cells whose release is judged; letting go of anything else is ignored.
    /// </summary>
    public required OperateCell[] cellTrans { get; init; }
    public required Animator cowAni { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        (state, canWin) = (0, false);
        cellPos.Restore(cellTrans);
        // The cow isn't among cellTrans, so she is put back separately, then hidden until the
        // third lick.
        cellPos.Restore(cowCell);
        cellTrans.SetActive(true);
        qFace.Active = cryFace.Active = false;
        norFace.Active = true;
        norFace.Sprite = sprites[2];
        oxImg.Sprite = sprites[0];
        cowAni.SetBool("Idle", false);
        cowCell.Active = false;
        barrelCell.TakesHits = true;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || !cellTrans.Contains(target))
            return;
        var under = UiHitted(target.Position, 1);
        // While canWin is false, a pail dropped on the cow falls through to the last branch: sent
        // home with a cross.
        if (target == barrelCell && under == cowCell && canWin)
        {
            Accept();
            // Stays off after the winning drop, so the pail can't be dragged away while it glides;
            // Init turns it on again.
            barrelCell.TakesHits = false;
            Glide(barrelCell, winAn.Position, 0.5f, () =>
            {
                (cryFace.Active, norFace.Active, norFace.Sprite) = (false, true, sprites[2]);
                Solve(tickAn);
            });
        }
        else if (target == barrelCell && under == crafCell && state == 0)
        {
            (qFace.Active, norFace.Active) = (true, false);
            // The puzzled face lasts as long as the pail's way home. It belongs to state 0 only;
            // after a lick, the same drop ends in the last branch and leaves the face alone.
            Cross(barrelCell);
            SendHome(barrelCell, cellPos, 0.5f, () => (qFace.Active, norFace.Active) = (false, true));
        }
        else if (target == barrelCell && under == oxCell)
        {
            // Keeps the pail from being grabbed on its way to the ox and back, so one drop can't
            // count as two licks. Licked turns it on again once the pail is home.
            barrelCell.TakesHits = false;
            Glide(barrelCell, oxAn.Position, 0.3f, Licked);
        }
        else
        {
            // Catches the remaining drops: open grass, the calf after the first lick, and the cow
            // before she has arrived.
            SendHome(target, cellPos, 0.5f);
            Cross(target);
        }
    }

    void Licked()
    {
        oxImg.Sprite = sprites[1];
        // Counts first, then chooses: lick 1 shows sprites[3], lick 2 sprites[4], and lick 3 swaps
        // to the crying face and calls the cow. From lick 4 on only the ox reacts, so the cow
        // isn't sent for twice.
        if (++state is 1 or 2)
            norFace.Sprite = sprites[state + 2];
        else if (state == 3)
        {
            (norFace.Active, cryFace.Active, cowCell.Active) = (false, true, true);
            // Her walk takes 2 seconds but the pail is home in 0.5, so the player may offer it
            // while she is still walking; canWin is therefore set on arrival, not here.
            Glide(cowCell, cowEndAn.Position, 2, () =>
            {
                cowAni.SetBool("Idle", true);
                canWin = true;
            });
        }
        Cross(barrelCell);
        SendHome(barrelCell, cellPos, 0.5f, () =>
        {
            barrelCell.TakesHits = true;
            oxImg.Sprite = sprites[0];
        });
    }

    [Template("185")]
    static Level_185 MilkForTheCalf(Stage stage)
    {
        stage.Picture("nature/pasture", at: (0, 0)).Size = (1040, 1040);
        var ox = stage.Cell("animals/ox-with-nose-ring", at: (-250, 120));
        // The cow walks in from beyond the edge, cut by the scene's frame.
        var field = stage.Add(new Node { Name = "pasture-view", Size = (1040, 1040), ClipsChildren = true });
        // Starts at x = 760, outside the field's half width of 520, so she is clipped from view
        // until she walks in.
        var cow = field.Add(new OperateCell("animals/cow-mum-spotted").At((760, 150)));
        // Walking rocks her: the rotation is 3 at t = 0.25, 0 at 0.5 and -3 at 0.75. Setting
        // "Idle" holds her upright.
        cow.Animator = new Animator()
            .While("Idle", 1, _ => cow.Rotation = 0)
            .Otherwise(0.5f, t => cow.Rotation = 3 * float.SinPi(2 * t));
        var calf = stage.Cell("animals/calf-faceless", at: (280, -240)).Named("calf");
        // The order matters: faces[0], [1] and [2] become qFace, norFace and cryFace below. They
        // are children of the calf, and Init leaves just the everyday one showing.
        Picture[] faces = [.. new[] { "animals/calf-face-puzzled", "animals/calf-face-content", "animals/calf-face-crying" }.Select(face => calf.Add(new Picture(face)))];
        var pail = stage.Cell("home/tin-bucket", at: (-120, -390), movable: true).Named("0");
        return new()
        {
            barrelCell = pail,
            oxCell = ox,
            crafCell = calf,
            cowCell = cow,
            cowEndAn = stage.Marker((230, 150)),
            winAn = stage.Marker((230, 30)),
            tickAn = stage.Marker((-200, -190)),
            oxAn = stage.Marker((-250, -30)),
            qFace = faces[0],
            norFace = faces[1],
            cryFace = faces[2],
            oxImg = ox,
            sprites = ["animals/ox-with-nose-ring", "animals/ox-licking-lips", "animals/calf-face-content", "animals/calf-face-worried", "animals/calf-face-glum"],
            cellTrans = [pail],
            cowAni = cow.Animator,
        };
    }
}
