/*
 * Plays a looping demonstration. GetWH calls Restart, which lays the cards out and sends the hand
 * along pathArray; Rubbed counts the turns and, at the last, starts the sweep along
 * clearPathArray, whose end calls Restart again. OnFrame throws the cards that the hand meets, but
 * only while canClear is set.
 */
namespace Quorvik.Game;

/// <summary>A hand rubs to and fro five times and then sweeps the cards off the table, over and over.</summary>
public sealed class LevelHelp_192 : LevelHelp
{
    const float handMoveSp = 1.8f, FlingTime = 0.5f;
    const int Rubs = 5;

    static readonly Vec2[] oriPOs = Stage.Grid(3, 2, step: (170, 200), centre: (0, 110));
    /// <summary>
    /// Six points make five strokes: x runs 110, -190, 110, -190, 110, -190.
    /// </summary>
    static readonly Vec2[] pathArray = [.. Enumerable.Range(0, Rubs + 1).Select(turn => new Vec2(turn % 2 == 0 ? 110 : -190, -140))];
    /// <summary>
    /// Follows the card rows, which lie at y = 110 - 100 = 10 and 110 + 100 = 210.
    /// </summary>
    static readonly Vec2[] clearPathArray = [(-290, 10), (260, 10), (260, 210), (-290, 210), (-290, -140)];

    readonly TimmerText timmerText = new();
    readonly Node handRoot = new PointingHand();
    /// <summary>
    /// OnFrame finds the cards by this name.
    /// </summary>
    readonly Button[] cardTran = [.. oriPOs.Select(_ => new Button("toys/card-back") { Name = "card", PressDepth = 0 })];
    readonly HashSet<Node> removeList = [];
    bool canClear;
    Vec2 lastPoint;

    LevelHelp_192() : base(Ui.Patch)
    {
        (Size, Color, ClipsChildren) = ((720, 640), Palette.Paper, true);
        this.With(cardTran).With(timmerText.At((270, -220)), handRoot);
    }

    public override Vec2 GetWH(int step)
    {
        Restart();
        return base.GetWH(step);
    }

    public override void Hide()
    {
        // Ends the loop, which would otherwise renew itself after each sweep.
        handRoot.KillTweens();
        base.Hide();
    }

    public void Restart()
    {
        // A card may still be flying when the round ends, so its tween is killed as it is put
        // back.
        foreach (var (card, home) in cardTran.Zip(oriPOs))
            card.At(home).Turned(0).KillTweens();
        canClear = false;
        timmerText.Value = "0";
        removeList.Clear();
        handRoot.At(pathArray[0]).KillTweens();
        handRoot.TweenPath(pathArray, handMoveSp, local: true, onWaypoint: Rubbed).Eased(Ease.Linear);
    }

    protected override void OnFrame()
    {
        // Add returns false for a card already thrown, so each flies once a round.
        if (!canClear || Utils.UiHitted<Picture>(handRoot.Position) is not { Name: "card" } card || !removeList.Add(card))
            return;
        // The direction runs from the hand's place at the previous throw, since lastPoint changes
        // only when a card is thrown.
        var away = (handRoot.Position - lastPoint).Normalized * (2 * UIPanelManager._Insance._CanvasWidth);
        card.Turned(Rng.Range(0, 360)).TweenPosition(card.Position + away, FlingTime).Eased(Ease.Linear);
        lastPoint = handRoot.Position;
    }

    void Rubbed(int count)
    {
        timmerText.Value = Utils.Digits(count);
        canClear = count >= Rubs;
        if (canClear)
            handRoot.TweenPath(clearPathArray, handMoveSp, local: true).Eased(Ease.Linear).OnComplete(Restart);
    }

    [HelpDrawing("help_192")]
    static LevelHelp Sweep() => new LevelHelp_192();
}
