namespace Quorvik.Game;

/// <summary>The shed's code is on a note behind the curtain: flick the curtain aside, zoom in to read it, then dial it.</summary>
public sealed class Level_248 : LevelBase
{
    readonly HomePlaces oriPos = new();
    Vec2 oriScale, winCellSize;
    bool showLock;
    slideVector openVec;

    /// <summary>The window's glass, where flicks and pinches count.</summary>
    public required OperateCell windowCell { get; init; }

    /// <summary>The window's frame, where a pinch also zooms.</summary>
    public required OperateCell ctrlCell { get; init; }

    /// <summary>What the pinch makes bigger.</summary>
    public required Node ctrlRoot { get; init; }

    /// <summary>The note as it looks from afar, and the ring on the lock once the note can be read.</summary>
    public required Node oldLockObj { get; init; }
    public required Node lockObj { get; init; }

    /// <summary>The code on the note.</summary>
    public required Node resultText { get; init; }
    public required NumInput_Nine operateNum { get; init; }

    /// <summary>The shed, the curtain and the padlock; the shed and the lock each have a shut and an open picture.</summary>
    public required Picture winImg { get; init; }
    public required Picture winCellImg { get; init; }
    public required Picture lockImg { get; init; }
    public required Sprite[] sprites { get; init; }

    /// <summary>Things that can be picked up but always go back.</summary>
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>Where the curtain hangs: drawn, pushed right, pushed left.</summary>
    public required Node[] winImgPos { get; init; }

    public required string WinResult { get; init; }
    public float windowShowX { get; init; } = 1010;
    public float windowHideX { get; init; } = 200;
    public float minScale { get; init; } = 1;
    public float maxScale { get; init; } = 2.5f;
    public float showScale { get; init; } = 2;

    public override void Init()
    {
        base.Init();
        if (oriScale == Vec2.Zero)
            (oriScale, winCellSize) = (ctrlRoot.Scale, winCellImg.Size);
        oriPos.Restore(cellTrans);
        ctrlRoot.KillTweens();
        ctrlRoot.Scale = oriScale;
        winImg.Sprite = sprites[0];
        lockImg.Sprite = sprites[2];
        lockImg.Active = true;
        showLock = false;
        openVec = slideVector.nullVector;
        PlacePane(0, windowShowX);
        ShowClue(false);
        resultText.Active = false;
        operateNum.ClearNum();
    }

    protected override void OnStarted() => operateNum.OkCallBack += OkBtnClick;

    protected override OperateCell[] Pinchable => [ctrlCell, windowCell];

    protected override void OnScale(float value)
    {
        base.OnScale(value);
        if (target != ctrlCell && target != windowCell)
            return;
        float scale = Pinching.Pinch(ctrlRoot, value, minScale, maxScale);
        ShowClue(scale >= showScale);
    }

    protected override void OnLRErasure()
    {
        base.OnLRErasure();
        if (target != windowCell)
            return;
        if (!showLock)
        {
            showLock = true;
            openVec = currentLRVector;
            PlacePane(openVec == slideVector.left ? 2 : 1, windowHideX);
        }
        // The rub direction still holds the stroke's previous step here, so a flick must already have been going back.
        else if (currentVector == (openVec == slideVector.left ? slideVector.right : slideVector.left))
        {
            showLock = false;
            PlacePane(0, windowShowX);
        }
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || !int.TryParse(target.Name, out int n) || n < 0 || n >= cellTrans.Length)
            return;
        SendHome(cellTrans[n], oriPos, 0.5f);
        Cross(cellTrans[n]);
    }

    void OkBtnClick(string result)
    {
        if (win || mask)
            return;
        if (result != WinResult)
        {
            Cross(then: operateNum.ClearNum);
            return;
        }
        Accept();
        resultText.Active = false;
        ctrlRoot.KillTweens();
        lockImg.Sprite = sprites[3];
        ctrlRoot.TweenScale(oriScale, 0.5f).OnComplete(() =>
        {
            lockObj.Active = false;
            // The open shed's own picture has the open padlock hanging in its doorway.
            lockImg.Active = false;
            winImg.Sprite = sprites[1];
            Solve(wait: 1);
        });
    }

    void ShowClue(bool readable)
    {
        resultText.Active = lockObj.Active = readable;
        oldLockObj.Active = !readable;
    }

    void PlacePane(int place, float width)
    {
        winCellImg.LocalPosition = winImgPos[place].LocalPosition;
        winCellImg.Size = (width, winCellSize.Y);
    }

    [Template("248", Needs = Needs.MultiTouch)]
    static Level_248 ShedCode(Stage stage)
    {
        var shed = stage.Picture("places/garden-shed-locked", at: (230, 260));
        var padlock = stage.Picture("home/padlock-closed", at: (316, 186)).Scaled(0.55f);
        var ring = stage.Picture("ui/picked-ring-yellow", at: (316, 180));
        ring.Size = (160, 160);
        var bucket = stage.Cell("home/tin-bucket", at: (-420, 40), movable: true).Named("0");

        var root = stage.Add(new Node(), at: (-180, 270));
        var frame = root.Add(new OperateCell("home/window-with-sill") { Size = (300, 375) });
        var note = root.Add(new Picture("home/sticky-note-taped") { Size = (116, 74) }.At((0, 60)));
        var scribble = note.Add(new Picture("stationery/scribbled-note-lines") { Size = (70, 38) });
        var code = note.Add(new Label(Texts.Of("level_248_clue"), 30) { Bold = true });
        var curtain = root.Add(new Picture("home/curtain-drawn") { Size = (220, 262) }.At((0, 14)));
        var glass = root.Add(new OperateCell { Name = "window-glass", Size = (216, 260) }.At((0, 14)));
        return new()
        {
            windowCell = glass,
            ctrlCell = frame,
            ctrlRoot = root,
            oldLockObj = scribble,
            lockObj = ring,
            resultText = code,
            operateNum = stage.NineKeyPad(),
            winImg = shed,
            winCellImg = curtain,
            lockImg = padlock,
            sprites = ["places/garden-shed-locked", "places/garden-shed-open", "home/padlock-closed", "home/padlock-open"],
            cellTrans = [bucket],
            winImgPos = [root.Add(new Node().At((0, 14))), root.Add(new Node().At((84, 14))), root.Add(new Node().At((-84, 14)))],
            WinResult = "372",
            windowShowX = 220,
            windowHideX = 50,
            maxScale = 2.2f,
        };
    }
}
