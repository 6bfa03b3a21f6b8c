namespace Quorvik.Game;

/// <summary>A shoe is not ticklish: the shoe comes off first, and the feather tickles the bare foot in one wiggly stroke.</summary>
public sealed class Level_229 : LevelBase
{
    readonly HomePlaces cellPos = new();
    int index;
    bool canWin, getShoe;

    /// <summary>The shod foot, later the bare one.</summary>
    public required OperateCell shoeCell { get; init; }

    /// <summary>The feather; its anchor is the soft end that tickles.</summary>
    public required OperateCell plumeCell { get; init; }

    public required Picture footImg { get; init; }

    /// <summary>The foot shod and bare.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The shoe once it is off, hidden until then.</summary>
    public required Node shoeTran { get; init; }

    public required Node manTran { get; init; }

    /// <summary>The calm face and the laughing one.</summary>
    public required Node[] faces { get; init; }

    /// <summary>Piece k is named k; the home of piece 0, the loose shoe, is where the shoe lands.</summary>
    public required Node[] cellTrans { get; init; }

    /// <summary>Turns of the feather in one stroke that make him laugh.</summary>
    public int limitNum { get; init; } = 4;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        manTran.KillTweens();
        cellPos.Restore(cellTrans);
        index = limitNum;
        footImg.Sprite = sprites[0];
        (canWin, getShoe) = (false, false);
        (faces[0].Active, faces[1].Active) = (true, false);
        manTran.Rotation = 0;
        shoeTran.Active = false;
        plumeCell.MoveToFront();
    }

    protected override void OnStarted() => InitLimitCells(plumeCell);

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target != shoeCell || canWin)
            return;
        getShoe = true;
        footImg.Sprite = sprites[1];
        shoeTran.Active = true;
        // The shoe pulled off comes with the finger as far as the edge of the scene, not over the question or the buttons.
        shoeTran.Position = WithinBox(shoeTran, Input.PointerPosition, SceneFrame);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        index = limitNum;
        if (getShoe && !canWin && target == shoeCell)
        {
            canWin = true;
            if (cellPos.Of(shoeTran) is { } rest)
                Glide(shoeTran, rest, 0.5f);
        }
        if (int.TryParse(target.Name, out int k) && k >= 0 && k < cellTrans.Length)
        {
            SendHome(target, cellPos, 0.5f);
            Cross(target);
        }
    }

    protected override void OnErasure()
    {
        base.OnErasure();
        if (target != plumeCell || !canWin || plumeCell.LRCtrlAnchor is not { } tip)
            return;
        if (!Tickles(tip.Position))
            return;
        manTran.KillTweens();
        manTran.Rotation = 0;
        if (--index > 0)
        {
            // Each wiggle of the feather on the bare foot makes him squirm more, so that the stroke is seen to work.
            manTran.PunchRotation(3 * (limitNum - index), 0.35f);
            return;
        }
        Accept();
        (faces[0].Active, faces[1].Active) = (false, true);
        manTran.TweenRotation(90, 0.5f);
        Marks.ShowTrue(content, () => ShowAction(2));
    }

    /// <summary>The bare foot lies under the feather's soft end, or under the finger that holds the feather.</summary>
    bool Tickles(Vec2 tip) =>
        new[] { UiHitted(tip, 0), UiHitted(tip, 1), UiHitted(Input.PointerPosition, 1) }.Contains(shoeCell);

    [Template("229")]
    static Level_229 TicklishFoot(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -300));
        // He stands on his feet, and falls about them.
        var man = stage.Marker((60, -300));
        Vec2 body = (0, 260);
        var calm = man.Add(new Picture("people/man-ticklish-face-calm").At(body));
        var laughing = man.Add(new Picture("people/man-ticklish-face-laughing").At(body));
        var foot = new Picture("clothes/brown-shoe-on-foot").At(body);
        var footArea = new OperateCell { Name = "foot", Size = (180, 140) }.At((-40, 38));
        man.With(new Picture("people/man-ticklish-body").At(body));
        man.With(foot, footArea);
        calm.MoveToFront();
        laughing.MoveToFront();
        var shoe = stage.Picture("clothes/brown-shoe-loose", at: (-400, -440)).Named("0");
        var feather = stage.Add(new OperateCell("nature/feather-long-blue") { Name = "1", CanMove = true }, at: (360, -160)).Turned(180);
        feather.LRCtrlAnchor = feather.Add(new Node().At((0, 175)));
        return new()
        {
            shoeCell = footArea,
            plumeCell = feather,
            footImg = foot,
            sprites = ["clothes/brown-shoe-on-foot", "people/bare-foot-wiggling"],
            shoeTran = shoe,
            manTran = man,
            faces = [calm, laughing],
            cellTrans = [shoe, feather],
        };
    }
}
