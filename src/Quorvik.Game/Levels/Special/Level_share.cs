/*
 * Sets up a question with several right buttons and one wrong one. OnStarted wires each button in
 * btns to Solve and falseBtn to Cross, and Win replaces the base win with its own calls and opens
 * the share panel.
 */
namespace Quorvik.Game;

/// <summary>Anyone at all is a right answer; only keeping the fun to yourself is wrong. The win leads to the share prompt.</summary>
public sealed class Level_share : LevelBase
{
    public required AnswerButton[] btns { get; init; }
    public required AnswerButton falseBtn { get; init; }

    public override void Init()
    {
        base.Init();
        // Both kinds of button are dressed in one call, with the wrong one last.
        UISpriteManager._Instance.Dress([.. btns, falseBtn]);
    }

    protected override void OnStarted()
    {
        foreach (var button in btns)
            button.Does(BtnClick);
        falseBtn.Does(() => Cross());
    }

    protected override void Win()
    {
        LevelManager._Instance.LevelAdJust(0);
        WinAdJust(() => { });
        UIPanelManager._Insance.ShowPanel("SharePanel");
    }

    void BtnClick() => Solve();

    [Template("share", Kind = TemplateKind.Trail)]
    static Level_share Company(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, 100));
        stage.Picture("people/grandma", at: (-390, 290));
        stage.Picture("people/man", at: (390, 290));
        stage.Picture("people/child", at: (-170, 200));
        stage.Picture("people/girl", at: (170, 200));
        stage.Picture("toys/soft-beach-ball", at: (0, 470)).Scaled(0.75f).TweenBy((0, 24), 0.7f).Eased(Ease.InOutSine).Yoyo(8);
        // Six places in two columns: the first goes to the wrong answer and the other five to the
        // keys. Zip would drop a sixth key without an error.
        var places = Stage.Grid(2, 3, step: (480, 150), centre: (0, -350));
        return new()
        {
            btns = [.. Common.levelShare_btns.Zip(places[1..], (key, at) => stage.Answer(key, at, width: 450))],
            falseBtn = stage.Answer("levelShare_nobody", places[0], width: 450),
        };
    }
}
