/*
 * Puts a movable fringe over the spider for a puzzle whose answer, eight, goes into an input
 * field. Init hands the fringe to hairPos for restoring, and OnStarted passes it to
 * InitLimitCells; nothing in this class tests whether it was moved.
 */
namespace Quorvik.Game;

/// <summary>The spider's fringe hides her eyes; pushed aside, it shows all eight.</summary>
public sealed class Level_118() : ClueNumberLevel(answer: 8)
{
    readonly HomePlaces hairPos = new();

    public required OperateCell hairTran { get; init; }

    public override void Init()
    {
        base.Init();
        hairPos.Restore(hairTran);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        InitLimitCells(hairTran);
    }

    [Template("118")]
    static Level_118 Salon(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -100));
        stage.Picture("animals/spider-eight-eyes", at: (0, 90));
        return new()
        {
            hairTran = stage.Cell("animals/spider-fringe", at: (0, 150), movable: true),
            myInputField = stage.InputField(),
        };
    }
}
