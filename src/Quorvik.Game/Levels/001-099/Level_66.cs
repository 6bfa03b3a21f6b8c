/*
 * Checks that the numbered letters are pressed in the order of nums, while the list is in view for
 * the first presses only. OnPress does the checking and ShowList switches strip and goat together.
 * Level_66_Language fills the strip from the question text, so the numbers the player reads and
 * those in nums are kept apart and must agree.
 */
namespace Quorvik.Game;

/// <summary>The goat eats the list half-way through, so its end has to be learnt by heart first.</summary>
public sealed class Level_66 : LevelBase
{
    static readonly string[] nums = ["1", "6", "8", "2", "20", "17", "60", "33"];

    readonly HomePlaces cellPos = new();
    /// <summary>
    /// index is the place in nums that is due next; result counts the presses on letters, right or
    /// wrong.
    /// </summary>
    int index, result;

    /// <summary>Each is named with its number.</summary>
    public required OperateCell[] cellTrans { get; init; }
    public required Node textObj { get; init; }
    public required Picture goat { get; init; }

    public override void Init()
    {
        base.Init();
        index = result = 0;
        ShowList(true);
        cellPos.Shuffle(cellTrans);
        // Letters pressed in turn were hidden during the last try.
        cellTrans.SetActive(true);
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (target is null)
            return;
        bool inTurn = target.Name == nums[index];
        target.Active = !inTurn;
        index = inTurn ? index + 1 : 0;
        // The third press still leaves the list up; the fourth takes it away.
        ShowList(++result <= 3);
        // Tested first because a faultless run brings both counts to 8 at once. A slip sets index
        // to 0, so it can no longer reach 8 in time, but the cross comes only with the eighth
        // press.
        if (index == nums.Length)
            Solve();
        else if (result == nums.Length)
            CrossAndRestart();
    }

    void ShowList(bool shown)
    {
        textObj.Active = shown;
        goat.Sprite = shown ? "animals/goat-peckish" : "animals/goat-chewing";
    }

    [Template("66")]
    static Level_66 PostRound(Stage stage)
    {
        stage.Picture("nature/pasture-tall");
        stage.Picture("places/postbox-red", at: (-330, 180));
        var goat = stage.Picture("animals/goat-peckish", at: (370, 215));
        // One label shared by two owners: the language object writes to it and the strip displays
        // it.
        Label numsText = new();
        stage.Question = new Level_66_Language { numsText = numsText };
        string[] numbers = ["17", "9", "2", "30", "60", "1", "33", "71", "8", "22", "6", "20"];
        string[] papers = ["home/letter-cream", "home/letter-pink", "home/letter-blue"];
        return new()
        {
            goat = goat,
            textObj = stage.Picture("home/list-strip", at: (0, 450)).With(numsText.At((10, 0))),
            cellTrans =
            [
                .. Stage.Grid(4, 3, step: (250, 180), centre: (0, -285)).Select((at, i) => stage.Cell(papers[i % 3], at)
                    .Named(numbers[i]).With(new Label(numbers[i], 80) { Bold = true }.At((-34, 14)))),
            ],
        };
    }
}

/// <summary>Shows what follows the "|" of the question on a label of its own.</summary>
public sealed class Level_66_Language : LevelLanguageBase
{
    public required Label numsText { get; init; }

    public override void UpdatePanel()
    {
        string[] parts = _LevelGuide.question.Split('|');
        _queText.Text = parts[0];
        UpdateQueTextAlign();
        // Without a "|" the label keeps the text it had.
        if (parts.Length > 1)
            (numsText.FontSize, numsText.Text) = (QuestionSize, LanguageManager._Instance.LanArabicFixer(parts[1]));
    }
}
