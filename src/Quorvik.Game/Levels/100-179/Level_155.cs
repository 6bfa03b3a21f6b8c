/*
 * The puzzle runs through state: 0 with the match unlit, 1 once an end has caught fire, 2 when it
 * lies under the pipe. OnDrag lights the match and previews the smoke, OnRelease lays it down, and
 * from then on OnDrag watches for a finger on a pipe end. OnFrame counts the time of a right hold
 * and sends the mouse off. Smoke and flames are drawn from the direction fields, so a change to
 * those shows only after UpdatePipel or UpdateTick.
 */
namespace Quorvik.Game;

/// <summary>
/// A burning match under one end of the pipe only sends smoke out of the other; a finger held over that end for two
/// seconds drives the smoke back through, and the mouse runs away from the finger.
/// </summary>
public sealed class Level_155 : LevelBase
{
    public enum SDir { None, Left, right }

    readonly HomePlaces cellPos = new();
    int state;
    /// <summary>
    /// True while the smoking end is held; timmer grows only then.
    /// </summary>
    bool canWin;
    float timmer;
    /// <summary>
    /// In order: the match's burning end, the pipe end now smoking, the end that smokes when nobody
    /// holds the pipe, and the end under the finger.
    /// </summary>
    SDir tickSDir, pipelDir, pTempDir, pressPipelDir;

    public required OperateCell tickCell { get; init; }
    public required Node lTick { get; init; }
    public required Node rTick { get; init; }
    /// <summary>
    /// These two hold the flames at the match's ends, not smoke.
    /// </summary>
    public required Node lTSmoke { get; init; }
    public required Node rTSmoke { get; init; }
    public required OperateCell fireCell { get; init; }
    public required OperateCell LpipelCell { get; init; }
    public required OperateCell RpipelCell { get; init; }
    public required Node lPSmoke { get; init; }
    public required Node rPSmoke { get; init; }
    /// <summary>
    /// Resting places for the match: the first L or R is the pipe end, the second the side on which
    /// the match lies. They bring the burning tip under the opening: with the left end alight the
    /// match goes to x -166, and its flame, 104 to the left, comes to -270, the middle of the left
    /// pipe end.
    /// </summary>
    public required Node pLLan { get; init; }
    public required Node pLRan { get; init; }
    public required Node pRLan { get; init; }
    public required Node pRRan { get; init; }
    public required Picture mouseImg { get; init; }
    public required Node mouseL { get; init; }
    public required Node mouseR { get; init; }
    public required Sprite[] mouseSprites { get; init; }
    public required Node[] cellTran { get; init; }

    /// <summary>How long the smoking end must be held, in seconds.</summary>
    public float timeCold { get; init; } = 2;

    readonly HomePlaces mousePos = new();

    public override void Init()
    {
        base.Init();
        StopRoutines();
        state = 0;
        cellPos.Restore(cellTran);
        mousePos.Restore(mouseImg);
        (mouseImg.Sprite, mouseImg.Scale) = (mouseSprites[0], Vec2.One);
        // The directions must be cleared before the two updates below, which show or hide flames
        // and smoke by them.
        tickSDir = pipelDir = pressPipelDir = pTempDir = SDir.None;
        (target, target2, canWin, timmer) = (null, null, false, 0);
        // Laying the match switched its hits off, so a restart has to switch them on again.
        tickCell.TakesHits = true;
        UpdateTick();
        UpdatePipel();
    }

    protected override void OnStarted() => InitLimitCells(tickCell);

    void UpdateTick() => (lTSmoke.Active, rTSmoke.Active) = (tickSDir == SDir.Left, tickSDir == SDir.right);

    void UpdatePipel() => (lPSmoke.Active, rPSmoke.Active) = (pipelDir == SDir.Left, pipelDir == SDir.right);

    protected override void OnDrag()
    {
        base.OnDrag();
        if (state < 2 && target == tickCell)
        {
            if (state == 0)
                LightAtFlame();
            else
                PreviewSmoke();
            // Leaving here keeps the preview, which the code below would clear while state is
            // under 2.
            return;
        }
        if (state == 2)
            HoldPipe();
        else
            pipelDir = SDir.None;
        UpdatePipel();
    }

    // The left end is tried first, so a match laid across the flame lights there.
    void LightAtFlame()
    {
        if (UiHitted(lTick.Position, 1) == fireCell)
            (state, tickSDir) = (1, SDir.Left);
        else if (UiHitted(rTick.Position, 1) == fireCell)
            (state, tickSDir) = (1, SDir.right);
        UpdateTick();
    }

    /// <summary>The pipe end under the match's burning head, or else under its middle.</summary>
    OperateCell? PipeEndUnderMatch()
    {
        var head = UiHitted((tickSDir == SDir.Left ? lTick : rTick).Position, 1);
        // The match's middle may be over something else or nothing, so the callers compare the
        // result with both pipe ends.
        return head == LpipelCell || head == RpipelCell ? head : UiHitted(tickCell.Position, 1);
    }

    void PreviewSmoke()
    {
        var under = PipeEndUnderMatch();
        // Smoke leaves by the end opposite the match.
        pipelDir = under == LpipelCell ? SDir.right : under == RpipelCell ? SDir.Left : SDir.None;
        UpdatePipel();
    }

    /// <summary>
    /// Holding the smoking end turns the smoke round. With the match on the left, pipelDir is
    /// right; a finger on the right end sets canWin and turns pipelDir to Left. Later drags find it
    /// turned and change nothing, so the count goes on. Holding the other end sets no canWin.
    /// </summary>
    void HoldPipe()
    {
        if (target == LpipelCell)
        {
            pressPipelDir = SDir.Left;
            if (pipelDir == SDir.Left)
                (canWin, pipelDir) = (true, SDir.right);
        }
        else if (target == RpipelCell)
        {
            pressPipelDir = SDir.right;
            if (pipelDir == SDir.right)
                (canWin, pipelDir) = (true, SDir.Left);
        }
        else
        {
            LetGoOfPipe();
        }
    }

    /// <summary>
    /// The time goes back to 0, so holds don't add up: 1.5 seconds and then 1 second don't win. The
    /// smoke returns to the end it had when the match was laid.
    /// </summary>
    void LetGoOfPipe() => (canWin, timmer, pipelDir, pressPipelDir) = (false, 0, pTempDir, SDir.None);

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        // A lit match dropped away from the pipe stays there, still burning and without a cross;
        // an unlit one falls through to the last branch and goes home.
        if (state == 1 && target == tickCell)
        {
            var under = PipeEndUnderMatch();
            if (under == LpipelCell)
                LayMatch(tickSDir == SDir.Left ? pLRan : pLLan, SDir.right);
            else if (under == RpipelCell)
                LayMatch(tickSDir == SDir.right ? pRLan : pRRan, SDir.Left);
            else
                pipelDir = SDir.None;
        }
        else if (target == LpipelCell || target == RpipelCell)
        {
            LetGoOfPipe();
        }
        else
        {
            // The match goes home; the candle, which has none, stays where it is.
            SendHome(target, cellPos, 0.3f);
            Cross(target);
        }
        UpdatePipel();
    }

    void LayMatch(Node place, SDir smokesAt)
    {
        // Hits go off first, so the match can't be picked up on its way. State becomes 2 only on
        // arrival, so the pipe can't be held for a win before that.
        tickCell.TakesHits = false;
        Glide(tickCell, place, 0.3f, () =>
        {
            (pTempDir, pipelDir, state) = (smokesAt, smokesAt, 2);
            UpdatePipel();
        });
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The order matters: time is added only when canWin is set and the level isn't yet won.
        if (!canWin || win || (timmer += Time.Delta) < timeCold)
            return;
        Accept();
        // The mouse flees the finger: held at the left, it runs right as drawn; held at the right,
        // it runs left with its picture flipped by the scale of -1.
        bool runsRight = pressPipelDir == SDir.Left;
        (mouseImg.Sprite, mouseImg.Scale) = (mouseSprites[1], new Vec2(runsRight ? 1 : -1, 1));
        Glide(mouseImg, runsRight ? mouseR : mouseL, 0.5f, () => Marks.ShowTrue(content, () => ShowAction()));
    }

    [Template("155")]
    static Level_155 Pipe(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -380));
        stage.Picture("tools/bent-pipe-with-hole", at: (0, -100));
        var mouse = stage.Picture("animals/mouse-peeking", at: (0, 60));
        Node Puff(float x) => stage.Picture("nature/smoke-puff-grey", at: (x, -330)).Mirrored().Scaled(0.9f);
        var (leftPuff, rightPuff) = (Puff(-330), Puff(330).Mirrored());
        stage.Picture("home/candle-lit", at: (-300, 230));
        var flame = stage.Area("candle flame", at: (-300, 350), size: (140, 150));
        var ends = (left: stage.Area("pipe left end", at: (-270, -170), size: (170, 220)), right: stage.Area("pipe right end", at: (270, -170), size: (170, 220)));
        Node End(float x) => new Node().At((x, 0));
        Node Flame(float x) => new Picture("nature/match-flame").At((x, 40)).Hidden();
        var (leftEnd, rightEnd, leftFlame, rightFlame) = (End(-100), End(100), Flame(-104), Flame(104));
        // The ends and flames are the match's children and move with it, so the hit tests at its
        // tips follow the drag.
        var match = stage.Cell("tools/long-match", at: (220, 260), movable: true).With(leftEnd, rightEnd, leftFlame, rightFlame);
        return new()
        {
            tickCell = match,
            lTick = leftEnd,
            rTick = rightEnd,
            lTSmoke = leftFlame,
            rTSmoke = rightFlame,
            fireCell = flame,
            LpipelCell = ends.left,
            RpipelCell = ends.right,
            lPSmoke = leftPuff,
            rPSmoke = rightPuff,
            pLRan = stage.Marker((-166, -330)),
            pLLan = stage.Marker((-374, -330)),
            pRLan = stage.Marker((374, -330)),
            pRRan = stage.Marker((166, -330)),
            mouseImg = mouse,
            mouseSprites = ["animals/mouse-peeking", "animals/mouse-running"],
            mouseL = stage.Marker((-380, -470)),
            mouseR = stage.Marker((380, -470)),
            cellTran = [match],
        };
    }
}
