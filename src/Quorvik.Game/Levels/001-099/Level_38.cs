namespace Quorvik.Game;

/// <summary>The tall gentleman is seven cats in a coat, and their tails give them away.</summary>
public sealed class Level_38() : NumberLevel(answer: 7)
{
    /// <summary>Shown while the question is open.</summary>
    public required Node imgGril { get; init; }

    /// <summary>Shown once it is solved.</summary>
    public required Node imgTarget { get; init; }

    protected override int CounterAnswer => 7;

    protected override bool WrongCountRestarts => false;

    public override void Init()
    {
        base.Init();
        ShowSolved(false);
    }

    protected override void OnRightAnswer()
    {
        ShowSolved(true);
        Solve(wait: 2);
    }

    void ShowSolved(bool solved)
    {
        (imgGril.Active, imgTarget.Active) = (!solved, solved);
        operateNum?.Active = !solved;
        myInputField?.Active = !solved;
    }

    [Template("38")]
    static Level_38 BoxOffice(Stage stage)
    {
        stage.Picture("places/fairground", at: (0, 140));
        stage.Picture("places/ticket-booth", at: (-295, 100));
        return new()
        {
            imgGril = stage.Picture("people/tall-gentleman", at: (220, 145)),
            imgTarget = stage.Picture("animals/cat-tower", at: (240, 145)),
            operateNum = stage.CounterPad(),
        };
    }
}
