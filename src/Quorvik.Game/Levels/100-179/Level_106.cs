namespace Quorvik.Game;

/// <summary>The biggest number the keys 9, 6, 5 and 8 can make is not 986 but 999: nothing says a key is pressed once.</summary>
public sealed class Level_106 : LevelBase
{
    readonly HomePlaces cellPos = new();
    string resultStr = "";
    int index;
    bool canWin;

    /// <summary>The keys, named by the digit each enters, and their faces.</summary>
    public required OperateCell[] cellTrans { get; init; }
    public required Picture[] numImgs { get; init; }

    /// <summary>The places of the display, and what each shows before a digit reaches it.</summary>
    public required Label[] numTexts { get; init; }
    public string initStr { get; init; } = "___";

    /// <summary>The cover, and where it slides to once rubbed.</summary>
    public required OperateCell result { get; init; }
    public required Node anchor { get; init; }

    public override void Init()
    {
        base.Init();
        (canWin, index, resultStr) = (false, 0, "");
        cellPos.Restore(result);
        foreach (var place in numTexts)
            place.Text = initStr;
        UISpriteManager._Instance.Dress(numImgs);
        cellPos.Shuffle(cellTrans);
        foreach (var key in cellTrans)
        {
            key.KillTweens();
            key.Scale = Vec2.One;
        }
    }

    // A key sinks under the finger and comes up when let go, so that a digit keyed while the snow hides the display is seen to go in.
    protected override void OnPress()
    {
        base.OnPress();
        if (target2 is null && cellTrans.Contains(target))
            target!.TweenScale(0.92f, 0.06f);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        foreach (var key in cellTrans.Where(key => key.Scale != Vec2.One))
            key.TweenScale(1, 0.1f);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target is null)
            return;
        if (target.Name is "9" or "6" or "5" or "8")
        {
            resultStr += target.Name;
            index++;
        }
        CheckWin();
        if (index >= 4 && target != result && !mask)
            CrossAndRestart();
    }

    protected override void OnErasure()
    {
        if (target == result)
        {
            Glide(result, anchor, 0.3f, () =>
            {
                canWin = true;
                CheckWin();
            });
        }
    }

    /// <summary>Shows the digits, newest first, and judges three of them once the cover is off.</summary>
    void CheckWin()
    {
        for (int i = 0; i < Math.Min(resultStr.Length, numTexts.Length); i++)
            numTexts[i].Text = resultStr[^(i + 1)].ToString();

        // Once answered either way, the level waits for its tick or its restart.
        if (mask)
            return;
        if (!win && resultStr == "999" && canWin)
            Solve(wait: 1);
        else if (index > 2 && canWin)
            CrossAndRestart();
    }

    [Template("106")]
    static Level_106 SnowySafe(Stage stage)
    {
        stage.Picture("nature/flat-snow", at: (0, -360)).Size = (1040, 420);
        stage.Picture("home/safe-with-screen", at: (0, 60));
        Label[] display = [.. Stage.Grid(3, 1, (110, 0), (0, 225)).Select(at => stage.Text("_", at, 100).Named("display"))];
        foreach (var place in display)
            (place.Color, place.Bold) = (Palette.Yellow, true);
        List<Picture> faces = [];
        OperateCell[] keys = [.. new[] { "9", "6", "5", "8" }.Zip(Stage.Grid(2, 2, (230, 160), (0, -25)), (digit, at) =>
        {
            var face = new Picture { Size = (200, 140), Color = Palette.White };
            faces.Add(face);
            return stage.Area(digit, at, size: (200, 140)).With(face, new Label(digit, 80) { Bold = true });
        })];
        return new()
        {
            cellTrans = keys,
            numImgs = [.. faces],
            numTexts = display,
            initStr = "_",
            result = stage.Cell("nature/snow-clump", at: (0, 240)),
            // Far enough in that all of the clump lies on the snow, within the scene.
            anchor = stage.Marker((270, -440)),
        };
    }
}
