/*
 * Lets the question's text serve as the bridge over the pit. World builds a ground collider parked
 * far above the track, OnDrag brings it to wherever the text is dragged, and Init puts the text
 * back for each new attempt.
 */
namespace Quorvik.Game;

/// <summary>The gap is too wide to jump, but the question itself can be dragged over it and walked on.</summary>
public sealed class Level_140 : RabbitPlatformLevel
{
    Vec2? textOriPos;

    public required QuestionCellLanguage question { get; init; }

    OperateCell textCell => question.textCell;

    public override void Init()
    {
        base.Init();
        // Init runs again on a restart, so only the first call records the place; otherwise a
        // later one would record wherever the text had been dragged.
        textOriPos ??= textCell.Position;
        textCell.Position = textOriPos.Value;
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target != textCell)
            return;
        // The markers at the text's two ends give its width in world units, and dividing by the
        // scene's scale turns that into the level's own units.
        float left = this.ToWorldPoint(question.textCLan.Position).X, right = this.ToWorldPoint(question.textCRan.Position).X;
        MovePlatform(textCell.Position, MathF.Abs(right - left) / RabbitWorld.Scale);
    }

    [Template("140")]
    static Level_140 Gap(Stage stage)
    {
        var question = new QuestionCellLanguage();
        stage.Question = question;
        return new()
        {
            question = question,
            controls = Controls(stage, () => new Picture("ui/life-heart-full")),
            spLevelObj = World,
        };

        static SpecialLevelScene World()
        {
            var platform = new Node { Name = Walker.Ground, Size = (6, 0.75f), Collider = new BoxCollider { Layer = RabbitController.GroundLayer } };
            return RabbitWorld.Platformer(
                (-4.9f, -3),
                platform.At((0, 1000)),
                [
                    RabbitWorld.Ground(-5.8f, -1.9f, -3), RabbitWorld.Ground(2.5f, 5.8f, -3),
                    .. RabbitWorld.Pit(-1.9f, 2.5f, -5.2f),
                    RabbitWorld.Cake((4.2f, -3)),
                ]);
        }
    }
}
