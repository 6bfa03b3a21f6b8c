/*
 * Sets up a quiz in which four scores are wrong answers and the last option, full marks, is the
 * result. Quiz builds five buttons and shares their captions with pointTexts, which OnStarted
 * fills in. Win makes its own LevelManager calls in place of the base win and passes WinAdJust a
 * callback that opens the rating panel.
 */
namespace Quorvik.Game;

/// <summary>Every sum is wrong, which is just what the blackboard asked for. The win leads to the rating panel.</summary>
public sealed class Level_rate : TapLevel
{
    static readonly int[] points = [10, 20, 50, 80];

    /// <summary>One label for each score, then the one for full marks.</summary>
    public required Label[] pointTexts { get; init; }

    protected override void OnStarted()
    {
        string pattern = LanguageManager._Instance.GetLevelGuide("rate_point").question;
        // Leaves out the last label, so the four others pair with 10, 20, 50 and 80. A new score
        // needs a new button too, since Zip stops at the shorter list.
        foreach (var (label, score) in pointTexts[..^1].Zip(points))
        {
            LanguageManager._Instance.ChangeFont(label);
            // The score goes into the pattern first, so LanArabicFixer receives the whole line.
            label.Text = LanguageManager._Instance.LanArabicFixer(pattern.Replace("{0}", Utils.Digits(score)));
        }
        pointTexts[^1].Says("rate_fullpoint");
    }

    protected override void Win()
    {
        LevelManager._Instance.NorLvAdJust(false);
        LevelManager._Instance.LevelAdJust(0);
        WinAdJust(() => UIPanelManager._Insance.ShowPanel("RatePanel"));
    }

    [Template("rate")]
    static Level_rate Quiz(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -130)).Size = (1040, 220);
        stage.Picture("home/task-slate", at: (-260, 400)).Add(new Label("", 40) { Color = Palette.White }.Says("level_rate_task").At((0, 6)));
        stage.Picture("animals/owl-teacher", at: (-370, -30));
        stage.Picture("animals/rabbit", at: (-90, 0));
        string[] sums = ["2 + 2 = 5", "9 − 3 = 7", "6 × 7 = 43", "8 + 5 = 12", "3 × 3 = 6"];
        stage.Picture("home/quiz-paper", at: (290, 250)).Turned(-3)
            .With(sums.Select((sum, line) => new Label(sum, 56) { Color = Palette.BlueShade }.At((10, 174 - 84 * line))));
        AnswerButton[] options =
        [
            .. Stage.Grid(3, 1, step: (340, 0), centre: (0, -335)).Concat(Stage.Grid(2, 1, step: (340, 0), centre: (0, -495)))
                .Select(at => stage.Add(new AnswerButton("") { Size = (315, 130) }, at)),
        ];
        return new() { result = options[^1], pointTexts = [.. options.Select(option => option.Caption)] };
    }
}
