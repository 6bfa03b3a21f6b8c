namespace Quorvik.Game;

/// <summary>
/// Four odd socks to find, one of them a puppet with eyes. Its win makes room for another game's offer; the way on to
/// the win screen appears three seconds after the picture has moved aside.
/// </summary>
public sealed class Level_158_sp : FindAllLevel
{
    readonly TextButton downBtn = new("", Palette.Yellow, (400, 130)) { Name = "download" };
    readonly Button nextBtn = new() { Name = "next", Size = (400, 120) };

    public required Node gameCon { get; init; }
    public required Node oriAnchor { get; init; }
    public required Node winAnchor { get; init; }

    /// <summary>Covers the picture from the win on, so that it takes no more taps.</summary>
    public required Button maskImg { get; init; }

    public override void Init()
    {
        downBtn.Active = nextBtn.Active = false;
        base.Init();
        StopRoutines();
        targetObjs.SetActive(true);
        maskImg.Active = false;
        gameCon.Position = oriAnchor.Position;
    }

    protected override void OnStarted()
    {
        var nextText = nextBtn.Add(new Label { Bold = true }.Says("win_next"));
        nextBtn.Add(new Picture(Sprite.Solid) { Color = Palette.Ink, Size = (nextText.PreferredWidth, 4) }.At((0, -32)));
        downBtn.Caption.Says("level_download");
        content.With(downBtn.At((0, -385)).Does(DownBtnClick), nextBtn.At((0, -510)).Does(NextBtnClick));
    }

    // Input stays on after the win, for the two buttons; the cover keeps the picture from taking taps.
    protected override void OnClick(OperateCell? cellTarget)
    {
        if (win || !Found(target))
            return;
        var thing = target!;
        Marks.ShowMark(thing.Position, () => thing.Active = false);
        if (Left > 0)
            return;
        win = maskImg.Active = true;
        Marks.ShowTrue(content, () => ShowAction());
    }

    protected override void Win()
    {
        LevelManager._Instance.NorLvAdJust(false);
        LevelManager._Instance.LevelAdJust(0);
        WinAdJust(() => { });
        LevelManager._Instance.UnLockLevel();
        Glide(gameCon, winAnchor, 0.5f, () =>
        {
            downBtn.Active = true;
            Run(WaitThree());
        });
    }

    Routine WaitThree()
    {
        yield return Wait.Seconds(3);
        nextBtn.Active = true;
    }

    // There is no network here, so the offer opens nothing.
    void DownBtnClick() => SDKManager._Instance.OpenDownload(Name);

    static void NextBtnClick() => UIPanelManager._Insance.ShowPanel("WinPanel");

    [Template("159_sp", Kind = TemplateKind.SpecialVariant)]
    static Level_158_sp Socks(Stage stage)
    {
        var room = stage.Add(new Node { Name = "room" });
        Picture Put(Sprite sprite, Vec2 at) => room.Add(new Picture(sprite).At(at));
        OperateCell Thing(Sprite sprite, Vec2 at) => room.Add(new OperateCell(sprite).At(at));
        Put("places/floor", (0, -150));
        Put("places/wall-with-shelf", (0, 160));
        var tally = Stage.Grid(4, 1, step: (110, 0), centre: (0, 400));
        room.With(tally.Select(at => new Picture("ui/sock-tally-empty").At(at)));
        Put("home/chair-green", (280, -150));
        Put("home/shelf-short", (-200, 175));
        Put("home/peg-small", (345, 335));
        OperateCell[] socks =
        [
            Thing("clothes/sock-red-stripes", (330, 250)).Turned(-10),
            Thing("clothes/sock-blue-dots", (-300, -140)).Turned(20),
            Thing("clothes/sock-green-star", (90, -250)).Turned(80),
            Thing("toys/sock-puppet-violet", (-200, 262)),
        ];
        Put("home/laundry-basket-wide", (-300, -230));
        return new()
        {
            gameCon = room,
            oriAnchor = stage.Marker(default),
            winAnchor = stage.Marker((0, 90)),
            targetObjs = socks,
            markObjs = [.. tally.Select(at => room.Add(new Picture("ui/sock-tally-found").At(at)))],
            maskImg = room.Add(new Button { Name = "cover", Size = (1040, 840) }.At((0, 30))),
        };
    }
}
