/*
 * Runs a room that opens when the right code is entered on its lock. OkBtnClick compares the
 * entry, stores the verdict in win and zooms back; the callback then reads win to open the door or
 * to show a cross and let the player try again. Dragging the character only earns a cross and a
 * glide home. One template takes the shared room, the other builds a dungeon by hand and wraps it
 * with Parts.
 */
namespace Quorvik.Game;

/// <summary>The code is scratched on the floor under the doormat, which can be dragged aside.</summary>
public sealed class Level_313 : CodeLockLevel
{
    /// <summary>The code; spaces in it do not count.</summary>
    public required string winResult { get; init; }

    public required Picture lockImg { get; init; }

    /// <summary>The lock shut, and open.</summary>
    public required Sprite[] sprites { get; init; }

    public required Node door1 { get; init; }
    public required Node door2 { get; init; }

    public override void Init()
    {
        base.Init();
        lockImg.Sprite = sprites[0];
        (door1.Active, door2.Active) = (true, false);
    }

    /// <summary>
    /// A tap on the character is left out here because OnRelease already gives him his cross.
    /// </summary>
    protected override void OnOtherTap(OperateCell tapped)
    {
        if (tapped != room.manCell)
            Cross(tapped);
    }

    protected override void OkBtnClick(string result)
    {
        if (!isInput)
            return;
        mask = true;
        // Spaces are taken out of the stored code but not out of the entry: a stored "1 2 3" is
        // matched by "123" and nothing else.
        win = result == winResult.Replace(" ", "", StringComparison.Ordinal);
        if (win)
            lockImg.Sprite = sprites[1];
        else
            (room.oldLockObj.Active, room.lockObj.Active) = (true, false);
        // The door changes only once the zoom has ended. After a right code the mask stays up, so
        // no further input disturbs the ending; after a wrong one it is lowered for another try.
        ZoomBack(() =>
        {
            isInput = false;
            if (win)
            {
                (room.lockObj.Active, room.oldLockObj.Active, door1.Active, door2.Active) = (false, true, false, true);
                Marks.ShowTrue(content, () => ShowAction(1));
            }
            else
            {
                mask = false;
                Cross();
            }
        });
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // A release with no target ends here too.
        if (target != room.manCell)
            return;
        Cross(room.manCell);
        Glide(room.manCell, room.manOriPos, 0.5f);
    }

    [Template("313")]
    static Level_313 UnderTheMat(Stage stage)
    {
        var (room, lockPicture, _, doors) = Room(stage);
        return new()
        {
            room = room,
            winResult = Texts.Of("level313_code"),
            lockImg = lockPicture,
            sprites = ["home/keypad-lock-red-light", "home/keypad-lock-green-light"],
            door1 = doors[0],
            door2 = doors[1],
        };
    }

    /// <summary>The note with the code lies upside down: read the right way up, 68 is 89.</summary>
    [Template("fleeOut_1", Pack = LevelType.fleeOut, Number = 1)]
    static Level_313 UpsideDownNote(Stage stage)
    {
        var view = stage.View("dungeon");
        var root = view.Add(new Node { Name = "dungeon", Size = (1040, 1120) });
        root.Add(new Picture("places/castle-hall") { Size = (1040, 1120) });
        var shut = root.Add(new Picture("places/cave-door").At((160, -120)));
        // Placed exactly over the shut door and hidden, so that switching the two Active flags
        // looks like the door opening.
        var open = root.Add(new Picture("places/cave-doorway-open").At((160, -120)).Hidden());
        var lockPicture = new Picture("home/keypad-lock-red-light");
        // On the door itself, so that it goes when the door opens.
        var lockCell = shut.Add(new OperateCell { Name = "code-lock", Size = (150, 200) }.At((0, -32)).With(lockPicture));
        // The half turn carries the label, the bar and the arrow with it. The bar, set 52 below
        // the note's middle, therefore shows 52 above it, at (-60, -378).
        root.Add(new Picture("home/sticky-note-taped") { Name = "dropped-note" }.At((-60, -430)).Turned(180).With(
            new Label(Texts.Of("fleeOut_1_note"), 84) { Name = "note-code", Bold = true }.At((0, -6)),
            new Picture(Sprite.Solid) { Color = Palette.Ink, Size = (120, 8) }.At((0, -52)),
            new Picture("ui/arrow").Turned(90).At((110, 50))));
        var child = root.Add(new OperateCell("people/child-waiting-glum") { Name = "child", CanMove = true }.At((-330, -160)));
        // The lock's own position is relative to the door, so the door's is added to get its place
        // in the root: (160, -120) plus (0, -32) gives (160, -152).
        return new()
        {
            room = Parts(stage, root, lockCell, lockPicture, shut.LocalPosition + lockCell.LocalPosition, child),
            winResult = Texts.Of("fleeOut_1_code"),
            lockImg = lockPicture,
            sprites = ["home/keypad-lock-red-light", "home/keypad-lock-green-light"],
            door1 = shut,
            door2 = open,
        };
    }
}
