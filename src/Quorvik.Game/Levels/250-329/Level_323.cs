/*
 * A swipe to the right swaps the shut hamper for the open one, and food dropped on the bear's
 * mouth is counted down until none is left. Init puts the food, the bear and the hamper back and
 * refills the count. OnRelease judges a dropped piece: a bite hides it and opens the mouth, which
 * OnFrame shuts again after timeCold, while a miss is crossed and sent home. The last bite sets
 * win and mask, swaps the standing bear for the trotting one, and leaves Solve to the end of his
 * run.
 */
namespace Quorvik.Game;

/// <summary>The hungry bear will not leave the gate; a quick swipe to the right opens the hamper, and once he has eaten all of it he trots off.</summary>
public sealed class Level_323 : LevelBase
{
    readonly HomePlaces cellPos = new();
    /// <summary>
    /// canWin means the hamper has been opened; eating means the mouth is open and timmer is
    /// running.
    /// </summary>
    bool canWin, eating;
    float timmer;
    /// <summary>
    /// Pieces of food still to be eaten.
    /// </summary>
    int winIndex;

    /// <summary>The bear's mouth, where food is dropped.</summary>
    public required OperateCell manCell { get; init; }

    public required Node manIdle { get; init; }

    /// <summary>
    /// Takes over from manIdle at the last bite; Init puts both on manOri, so the swap shows no
    /// jump.
    /// </summary>
    public required Node manTran { get; init; }

    public required Node manOri { get; init; }

    public required Node manRunPos { get; init; }

    /// <summary>The food, named by number.</summary>
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>Mouth shut, then open.</summary>
    public required Node[] manFace { get; init; }

    /// <summary>The hamper shut, then open.</summary>
    public required Node[] box { get; init; }

    public float manMoveSp { get; init; } = 1.2f;

    /// <summary>Seconds the mouth stays open after a bite.</summary>
    public float timeCold { get; init; } = 0.6f;

    public override void Init()
    {
        base.Init();
        mask = win = canWin = eating = false;
        cellPos.Restore(cellTrans);
        // Eaten food was made inactive, so restoring its place alone would not bring it back.
        cellTrans.SetActive(true);
        manIdle.Position = manTran.Position = manOri.Position;
        manTran.KillTweens();
        (manIdle.Active, manTran.Active) = (true, false);
        winIndex = cellTrans.Length;
        SetMouth(open: false);
        (box[0].Active, box[1].Active) = (true, false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!eating || win || mask)
            return;
        // A bite sets timmer back to zero, so a second one 0.4 seconds after the first keeps the
        // mouth open for about 1 second in all.
        if ((timmer += Time.Delta) >= timeCold)
        {
            eating = false;
            SetMouth(open: false);
        }
    }

    protected override void OnLRErasure()
    {
        base.OnLRErasure();
        // Once open, the hamper stays open until Init; a swipe any other way does nothing.
        if (canWin || currentLRVector != slideVector.right)
            return;
        (box[0].Active, box[1].Active) = (false, true);
        canWin = true;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        CrossTappedPiece(cellTarget);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // Food is named "0", "1" and "2", so a name that is no number, such as "mouth", is turned
        // away here.
        if (target is null || Utils.ParseInt(target.Name) is null)
            return;
        var item = target;
        if (UiHitted(item.Position, 1) == manCell)
        {
            (eating, timmer) = (true, 0);
            // With three pieces the count goes 2, 1, 0, and the zero falls through to the win.
            winIndex--;
            SetMouth(open: true);
            item.Active = false;
            if (winIndex > 0)
                return;
            win = mask = true;
            (manIdle.Active, manTran.Active) = (false, true);
            manTran.KillTweens();
            manTran.TweenPosition(manRunPos.Position, manMoveSp).Eased(Ease.Linear).OnComplete(() => Solve());
        }
        else
        {
            Cross(item);
            SendHome(item, cellPos, 0.5f);
        }
    }

    void SetMouth(bool open) => (manFace[0].Active, manFace[1].Active) = (!open, open);

    [Template("323")]
    static Level_323 HungryBear(Stage stage)
    {
        stage.Picture("places/dusty-farmyard", at: (0, -40)).Size = (1040, 1000);
        stage.Picture("places/front-door-open", at: (-250, 120));
        var bear = stage.Picture("animals/brown-bear-standing", at: (-250, 60));
        var shut = bear.Add(new Node());
        var open = bear.Add(new Picture("animals/bear-snout-mouth-open").At((0, 50)).Hidden());
        var mouth = bear.Add(new OperateCell { Name = "mouth", Size = (200, 180) }.At((0, 70)));
        var trotting = stage.Picture("animals/brown-bear-standing", at: (-250, 60)).Mirrored().Hidden();
        var opened = stage.Picture("home/picnic-hamper-open", at: (200, -330));
        string[] food = ["food/sausage-string", "food/cheese-slab", "food/golden-toast"];
        Vec2[] places = [(90, -335), (220, -330), (350, -335)];
        var items = food.Select((picture, i) => stage.Cell(picture, places[i], movable: true).Named($"{i}")).ToArray();
        // Added after the food, so that the shut hamper lies over the pieces until the swipe hides
        // it.
        var shutBox = stage.Cell("home/picnic-hamper-shut", at: (200, -330));
        return new()
        {
            manCell = mouth,
            manIdle = bear,
            manTran = trotting,
            manOri = stage.Marker((-250, 60)),
            manRunPos = stage.Marker((-900, 60)),
            cellTrans = items,
            manFace = [shut, open],
            box = [shutBox, opened],
        };
    }
}
