namespace Quorvik.Game;

/// <summary>Ordered dolls never arrive. The one on the counter is a nesting doll, with all her sisters inside.</summary>
public sealed class Level_21 : LevelBase
{
    int index, resultNum;

    public required OperateCell result { get; init; }
    public required Picture cellImg { get; init; }
    public required Sprite[] sprites { get; init; }
    public required Label resultText { get; init; }
    public required Button addBtn { get; init; }

    /// <summary>Where the tick shows: above the smallest sisters, clear of the family standing in a row.</summary>
    public required Node tickAn { get; init; }
    public Color col { get; init; } = Color.White;

    public override void Init()
    {
        base.Init();
        index = resultNum = 0;
        UpdateResultText();
        (cellImg.Color, cellImg.Sprite) = (col, sprites[0]);
    }

    protected override void OnStarted()
    {
        Init();
        addBtn.Clicked += AddBtnClick;
    }

    protected override void OnRelease()
    {
        if (target != result)
            return;
        cellImg.Sprite = sprites[index++];

        // The first touch opens nothing, so a rattle tells the player to go on.
        cellImg.KillTweens();
        cellImg.Turned(0).PunchRotation(8f / index, 0.4f);
        if (index == sprites.Length)
            Solve(tickAn);
    }

    void AddBtnClick()
    {
        resultNum++;
        UpdateResultText();
    }

    void UpdateResultText() => resultText.Text = Utils.Digits(resultNum);

    [Template("21")]
    static Level_21 ToyShop(Stage stage)
    {
        Sprite[] family = [.. Enumerable.Range(1, 5).Select(count => Sprite.Load($"toys/nesting-dolls-{count}"))];
        stage.Question = new Level_21_Language();
        stage.Picture("places/toy-shop");
        stage.Add(new Picture(Ui.Card) { Size = (400, 260) }, at: (-240, -370));
        stage.Text(Texts.Of("level21_ordered"), at: (-240, -305), fontSize: 48);
        var dolls = stage.Cell(family[0], at: (0, 86)).Named("dolls");
        return new()
        {
            result = dolls,
            cellImg = dolls,
            tickAn = stage.Marker((370, 190)),
            sprites = family,
            resultText = stage.Text("", at: (-240, -410), fontSize: 110),
            addBtn = stage.Add(new TextButton(Texts.Of("level21_order"), Palette.Green).Named("order"), at: (240, -370)),
        };
    }
}

public sealed class Level_21_Language : LevelLanguageBase;
