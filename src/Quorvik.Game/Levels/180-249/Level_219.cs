namespace Quorvik.Game;

/// <summary>What every question ends with is not its last letter but the mark after it: the answer is "?".</summary>
public sealed class Level_219 : LevelBase
{
    public MyInputField? myInputField { get; init; }

    protected override void OnStarted()
    {
        if (myInputField is not null)
            myInputField.SubAction += MyInputField_SubAction;
    }

    public override void Init()
    {
        base.Init();
        myInputField?.Clear();
    }

    void MyInputField_SubAction(string str)
    {
        if (mask)
            return;
        string answer = str.Replace(" ", "").Replace("\u3000", "");
        if (Common.questionMarks.Contains(answer))
            Solve(content);
        else
            CrossAndRestart(content);
    }

    [Template("219")]
    static Level_219 EndOfTheQuestion(Stage stage)
    {
        stage.Picture("places/classroom", at: (0, 120));
        stage.Picture("animals/owl-teacher", at: (-250, 80));
        return new() { myInputField = stage.InputField() };
    }
}
