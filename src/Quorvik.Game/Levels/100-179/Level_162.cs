namespace Quorvik.Game;

/// <summary>Nobody can know a dream before it is dreamt: stroke the lamb to sleep, and her dream shows the storybook.</summary>
public sealed class Level_162 : LevelBase
{
    readonly HomePlaces cellPos = new();
    bool canWin, stroked;
    int shaking, index, tempIndex;

    public required OperateCell lambCell { get; init; }
    public required OperateCell bookCell { get; init; }
    public required Node dreamConent { get; init; }
    public required Label[] dreams { get; init; }
    public required Node spBook { get; init; }
    public required Node gadTran { get; init; }

    /// <summary>The lamb awake and asleep.</summary>
    public required Sprite[] lambSprites { get; init; }

    /// <summary>The pictures that a tap sends away; the last of them to go restarts the level.</summary>
    public required OperateCell[] results { get; init; }

    public required OperateCell[] cellTrans { get; init; }

    /// <summary>Over the lamb's head, one more for each stroke of a touch, until she sleeps.</summary>
    public required Label[] drowse { get; init; }

    public int shakeL { get; init; } = 4;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        shaking = shakeL;
        cellPos.Restore(cellTrans);
        cellTrans.SetActive(true);
        foreach (var sheep in results)
            sheep.Scale = Vec2.One;
        lambCell.KillTweens();
        bookCell.KillTweens();
        Drowse(0);
        lambCell.Sprite = lambSprites[0];
        dreamConent.Active = spBook.Active = gadTran.Active = canWin = false;
        index = tempIndex = results.Length;
    }

    protected override void OnStarted()
    {
        string[] keys = ["level162_dream1", "level162_dream2", "level162_dream3"];
        foreach (var (label, key) in dreams.Zip(keys))
            label.Says(key).FontSize = 48;
    }

    protected override void OnErasure()
    {
        if (target != lambCell || canWin)
            return;
        stroked = true;
        if (--shaking >= 0)
        {
            Drowse(shakeL - shaking);
            return;
        }
        shaking = shakeL;
        Drowse(0);
        dreamConent.Active = spBook.Active = gadTran.Active = canWin = true;
        lambCell.Sprite = lambSprites[1];
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        // A stroke that ends where it began is a stroke, not a tap on the lamb.
        if (target is null || (stroked && target == lambCell))
            return;
        if (canWin && target == bookCell)
        {
            Solve(bookCell);
        }
        else if (!results.Contains(target))
        {
            Cross(target);

            // Too soon for a story: the wide-awake lamb perks up at the book, which stays shut.
            if (target == bookCell && !canWin)
            {
                lambCell.TweenBy((0, 36), 0.15f).Eased(Ease.OutSine).Yoyo(4);
                bookCell.ShakeRotation(0.5f, 10);
            }
        }
        else
        {
            if (--tempIndex <= 0)
                mask = true;
            var sent = target;
            sent.Scale = new(-1, 1);
            Run(HopAway(sent, gadTran.Position, 0.5f, () =>
            {
                sent.Active = false;
                if (--index == 0)
                    CrossAndRestart();
            }));
        }
    }

    /// <summary>A sheep sent off turns tail and bounds away in two leaps.</summary>
    static Routine HopAway(Node sheep, Vec2 to, float seconds, ActionNone then)
    {
        var from = sheep.Position;
        yield return Wait.Over(seconds, t => sheep.Position = Vec2.Lerp(from, to, t) + (0, 110 * MathF.Abs(MathF.Sin(t * MathF.Tau))));
        sheep.Position = to;
        then();
    }

    void Drowse(int strokes)
    {
        for (int i = 0; i < drowse.Length; i++)
            drowse[i].Active = i < strokes;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        (target, stroked) = (null, false);
        shaking = shakeL;
        if (!canWin)
            Drowse(0);
    }

    [Template("162")]
    static Level_162 Meadow(Stage stage)
    {
        stage.Picture("nature/pasture-tall", at: (0, -120));
        // The sheep sent off bound out of the meadow, seen through the scene's frame so that they are cut at its side.
        var meadow = stage.View("meadow");
        OperateCell[] sheep = [.. new Vec2[] { (-350, 170), (-60, 200), (330, 160) }.Select(at => meadow.Add(new OperateCell("animals/sheep-white").At(at)))];
        var lamb = stage.Cell("animals/lamb-lying-awake", at: (-150, -340));
        var book = stage.Cell("home/storybook-closed", at: (300, -370));
        Label Line(float y) => new Label("", 48) { Color = Palette.Ink }.At((0, y));
        Label[] lines = [Line(18), Line(-32), Line(-82)];
        // Sleepy letters rising from her head, bigger as they go.
        Label[] drowse = [.. Enumerable.Range(0, 4).Select(i => stage.Add(new Label("z", 40 + 12 * i) { Color = Palette.Ink }, at: (-150 + 38 * i, -235 + 45 * i)))];
        var picture = new Picture("home/storybook-open").At((0, 112)).Scaled(0.8f);
        var dream = stage.Add(new Picture("nature/dream-cloud-bubble"), at: (60, -70)).With([picture, .. lines]);
        return new()
        {
            lambCell = lamb,
            bookCell = book,
            dreamConent = dream,
            dreams = lines,
            spBook = picture,
            gadTran = stage.Marker((640, 60)),
            lambSprites = ["animals/lamb-lying-awake", "animals/lamb-lying-asleep"],
            results = sheep,
            drowse = drowse,
            cellTrans = [.. sheep, lamb, book],
        };
    }
}
