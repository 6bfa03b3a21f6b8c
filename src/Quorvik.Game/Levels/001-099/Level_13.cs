/*
 * Shows a sum broken over three lines, takes the total on the nine-key pad, and after the right
 * answer rewrites the sum as one line on a wider board.
 */
namespace Quorvik.Game;

/// <summary>It is one long sum that ran out of blackboard: where two lines meet, 1 and 1 are 11.</summary>
public sealed class Level_13() : NineKeyLevel(answer: 39)
{
    /// <summary>
    /// Joined up, the sum is 6 + 11 + 5 + 11 + 5 + 1 = 39; taken line by line it would be 7 + 7 + 7
    /// = 21.
    /// </summary>
    const string oriQue = "1+2+3+1\n1+2+3+1\n1+2+3+1=?", resultQue = "1+2+3+11+2+3+11+2+3+1=?";

    public required Label queText { get; init; }
    public required Picture board { get; init; }

    /// <summary>
    /// Sets text and board together because OnRightAnswer changes both; the template's label is
    /// empty until this runs.
    /// </summary>
    public override void Init()
    {
        base.Init();
        (queText.Text, board.Sprite) = (oriQue, "home/blackboard-narrow");
    }

    protected override void OnRightAnswer()
    {
        Solve(wait: 1);
        (queText.Text, board.Sprite) = (resultQue, "home/blackboard-wide");
    }

    [Template("13")]
    static Level_13 Lesson(Stage stage)
    {
        stage.Picture("places/classroom", at: (0, 260));
        var board = stage.Picture("home/blackboard-narrow", at: (0, 262));
        stage.Picture("animals/owl-teacher", at: (-345, 110));
        return new()
        {
            board = board,
            queText = stage.Add(new Label("", 62) { Color = Palette.White, Alignment = Side.Left }, at: (0, 382)),
            numInput = stage.NineKeyPad(),
        };
    }
}
