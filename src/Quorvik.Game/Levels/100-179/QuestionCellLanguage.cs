namespace Quorvik.Game;

/// <summary>A question that is itself one cell, as wide as its text, with a marker at each end.</summary>
public sealed class QuestionCellLanguage : LevelLanguageBase
{
    public QuestionCellLanguage() => Add(textCell).With(textCLan, textCRan);

    public OperateCell textCell { get; } = new() { Name = "question text", CanMove = true };

    public Node textCLan { get; } = new() { Name = "question left end" };

    public Node textCRan { get; } = new() { Name = "question right end" };

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var size = Utils.GetPreferredSize(_queText);
        textCell.At(_queText.AnchoredPosition).Size = size;
        textCell.Add(_queText).At(Vec2.Zero);
        textCLan.At((-size.X / 2, 0));
        textCRan.At((size.X / 2, 0));
    }
}
