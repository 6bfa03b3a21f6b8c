namespace Quorvik.Game;

/// <summary>"The right button" is not the one on the right, which owns up to being wrong, but the one that says Right.</summary>
public sealed class Level_228 : LevelBase
{
    public required OperateCell resultCell { get; init; }

    /// <summary>The three buttons, which draw new faces at every showing.</summary>
    public required AnswerButton[] btnImgs { get; init; }

    public override void Init()
    {
        base.Init();
        UISpriteManager._Instance.Dress(btnImgs);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target is null)
            return;
        JudgeTap(target, resultCell);
    }

    [Template("228")]
    static Level_228 QuizOwl(Stage stage)
    {
        stage.Picture("places/classroom", at: (0, 80));
        stage.Picture("animals/owl-teacher", at: (0, 60));
        AnswerButton[] buttons =
        [
            stage.Answer("level_228_1", at: (-345, -330), Palette.Yellow, width: 320),
            stage.Answer("level_228_2", at: (0, -330), Palette.Blue, width: 320),
            stage.Answer("level_228_3", at: (345, -330), Palette.Pink, width: 320),
        ];
        foreach (var button in buttons)
            button.Caption.FontSize = 48;
        return new() { resultCell = buttons[0], btnImgs = buttons };
    }
}
