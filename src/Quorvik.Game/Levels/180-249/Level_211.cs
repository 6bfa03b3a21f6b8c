/*
 * Runs a two-stage level in which canWIn marks the step from searching the room to answering the
 * message. Init shows objCon, hides messObj and clears the flag. A tap on resultCell in OnClick
 * sets the flag and swaps the two nodes, after which only BtnClick, wired up in OnStarted, leads
 * on to Solve.
 */
namespace Quorvik.Game;

/// <summary>The hider gives himself away by his boots under the curtain; finding him opens his message, which is answered to win.</summary>
public sealed class Level_211 : LevelBase
{
    bool canWIn;

    /// <summary>The curtain with the boots beneath.</summary>
    public required OperateCell resultCell { get; init; }

    /// <summary>The message, and the room shown before it.</summary>
    public required Node messObj { get; init; }
    public required Node objCon { get; init; }

    public required TextButton btn { get; init; }
    public required Label messText { get; init; }
    public required Label nameText { get; init; }

    protected override void OnStarted()
    {
        // Init adds no handler of its own, so running it again does not make one press call
        // BtnClick twice.
        btn.Clicked += BtnClick;
        messText.Alignment = Texts.IsArabic ? Side.Right : Side.Left;
        nameText.Text = Texts.Of("level211_name");
        btn.Caption.Text = Texts.Of("level211_know");
        btn.Caption.FontSize = 48;
    }

    /// <summary>Where the tick shows: above the found child's words, not over them.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        canWIn = false;
        messObj.Active = false;
        objCon.Active = true;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        // A tap on nothing costs no cross, and once the curtain is found further taps are ignored,
        // so the open message can't be marked wrong.
        if (canWIn || cellTarget is null)
            return;
        if (cellTarget != resultCell)
        {
            Cross(cellTarget);
            return;
        }
        canWIn = true;
        objCon.Active = false;
        messObj.Active = true;
        // The body text is written at each find, so Init has no need to clear it.
        Utils.ArabicFixLines(messText, LanguageManager._Instance.GetLevelGuide("level211_guide").question, true);
    }

    void BtnClick()
    {
        // A press counts only between the find and the win, so a repeated press can't call Solve
        // again once win is set.
        if (win || !canWIn)
            return;
        Solve(tickAn);
    }

    [Template("211")]
    static Level_211 HideAndSeek(Stage stage)
    {
        stage.Picture("places/parlour", at: (0, -60));
        var room = stage.Add(new Node());
        // Pieces hang from the room node, so switching objCon off takes the curtain and the four
        // decoys together, while the parlour stays behind the message.
        OperateCell Piece(Sprite picture, Vec2 at) => room.Add(new OperateCell(picture).At(at));
        var curtain = Piece("xmas/boots-under-curtain", (-350, -40));
        Piece("home/heavy-dresser", (120, -180));
        Piece("home/toy-chest-closed", (200, -420));
        Piece("home/potted-fern-tall", (-80, -330));
        Piece("home/plump-cushion", (120, 150));
        var message = stage.Add(new Node()).At((0, -60));
        message.Add(new Picture("people/speech-balloon-left") { Size = (920, 520) });
        var name = message.Add(new Label("", 56) { Bold = true, Alignment = Side.Left, Size = (760, 70) }.At((20, 150)));
        var body = message.Add(new Label("", 48) { Alignment = Side.Left, Size = (760, 260) }.At((20, -10)));
        var button = message.Add(new TextButton("", Palette.Green, (420, 140)).Named("level211_know").At((0, -380)));
        return new() { resultCell = curtain, messObj = message, objCon = room, btn = button, messText = body, nameText = name, tickAn = stage.Marker((380, 330)) };
    }
}
