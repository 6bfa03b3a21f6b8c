namespace Quorvik.Game;

/// <summary>Nobody can know a dream before it is dreamt: stroke the lamb to sleep, and her dream shows the storybook.</summary>
public sealed class Level_162 : LevelBase
{
    readonly HomePlaces cellPos = new();
    bool canWin;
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
    public int shakeL { get; init; } = 4;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        shaking = shakeL;
        cellPos.Restore(cellTrans);
        cellTrans.SetActive(true);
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
        if (target != lambCell || canWin || --shaking >= 0)
            return;
        shaking = shakeL;
        dreamConent.Active = spBook.Active = gadTran.Active = canWin = true;
        lambCell.Sprite = lambSprites[1];
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target is null)
            return;
        if (canWin && target == bookCell)
        {
            Solve(bookCell);
        }
        else if (!results.Contains(target))
        {
            Cross(target);
        }
        else
        {
            if (--tempIndex <= 0)
                mask = true;
            var sent = target;
            Glide(sent, gadTran.Position, 0.5f, () =>
            {
                sent.Active = false;
                if (--index == 0)
                    CrossAndRestart();
            });
        }
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        target = null;
        shaking = shakeL;
    }

    [Template("162")]
    static Level_162 Meadow(Stage stage)
    {
        stage.Picture("nature/pasture-tall", at: (0, -120));
        var sheep = stage.Cells(["animals/sheep-white", "animals/sheep-white", "animals/sheep-white"], [(-350, 170), (-60, 200), (330, 160)]);
        var lamb = stage.Cell("animals/lamb-lying-awake", at: (-150, -340));
        var book = stage.Cell("home/storybook-closed", at: (300, -370));
        Label Line(float y) => new Label("", 48) { Color = Palette.Ink }.At((0, y));
        Label[] lines = [Line(18), Line(-32), Line(-82)];
        var picture = new Picture("home/storybook-open").At((0, 112)).Scaled(0.8f);
        var dream = stage.Add(new Picture("nature/dream-cloud-bubble"), at: (60, -70)).With([picture, .. lines]);
        return new()
        {
            lambCell = lamb,
            bookCell = book,
            dreamConent = dream,
            dreams = lines,
            spBook = picture,
            gadTran = stage.Marker((560, 60)),
            lambSprites = ["animals/lamb-lying-awake", "animals/lamb-lying-asleep"],
            results = sheep,
            cellTrans = [.. sheep, lamb, book],
        };
    }
}
