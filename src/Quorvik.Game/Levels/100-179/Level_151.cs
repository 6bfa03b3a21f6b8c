namespace Quorvik.Game;

/// <summary>
/// The box slides off under one finger, so one finger holds it while a second swipes the lid away; the card inside
/// gives the date to type.
/// </summary>
public class Level_151 : LevelBase
{
    readonly HomePlaces cellPos = new();

    // How far a lone pull drags the box along before it slips out from under the finger, and how long the slip takes.
    const float SlipReach = 70, SlipSeconds = 0.15f;
    float slipped = -1;

    /// <summary>The box; it is the first of the movable pieces.</summary>
    public OperateCell resultBox { get; }

    public OperateCell resultTop { get; }

    /// <summary>Where the opened lid is set down: on the table, in front of the box.</summary>
    public Node anchor { get; }

    /// <summary>The clue under the lid.</summary>
    public Node guideTran { get; }

    public Label guideText { get; }
    public NumInput_Nine numInput_Nine { get; }

    /// <summary>The digits to type.</summary>
    public string winResult { get; }

    public Picture boxImg { get; }

    /// <summary>The box closed, then solved.</summary>
    public Sprite[] sprites { get; }

    public Node[] cellTrans { get; }

    public override void Init()
    {
        base.Init();
        cellPos.Restore(cellTrans);
        Unhold();
        boxImg.Sprite = sprites[0];
        guideTran.Active = false;
        slipped = -1;
        numInput_Nine.ClearNum();
        if (TwoHands)
        {
            resultTop.TakesHits = false;
            target = target2 = null;
        }
    }

    /// <summary>The lid opens only to a second finger while the first holds the box.</summary>
    protected virtual bool TwoHands => true;

    protected override void OnStarted()
    {
        guideText.Says("level151_date");
        numInput_Nine.OkCallBack += NumInput_Nine_OkCallBack;
    }

    // So a second finger can land on the lid only while the first holds the box; the box under a first finger
    // settles down onto the table, so that holding it is seen to take hold.
    protected override void OnPress()
    {
        if (!TwoHands)
            base.OnPress();
        else if (target is not null)
            resultTop.TakesHits = target == resultBox;
        if (TwoHands && target == resultBox && target2 is null)
            resultBox.TweenScale((1.03f, 0.95f), 0.15f);
        slipped = -1;
    }

    void Unhold()
    {
        resultBox.KillTweens();
        (resultBox.Scale, resultBox.Rotation) = (Vec2.One, 0);
    }

    // A lone finger pulling at the lid drags the whole box, lid and all, only reluctantly, and a little way: then the
    // box slips out from under it, back to its place with a wobble, and stays there until the finger lets go.
    protected override void OnDrag()
    {
        base.OnDrag();
        if (!TwoHands || target != resultBox || target2 is not null || cellPos.Of(resultBox) is not { } home)
            return;
        if (slipped < 0)
        {
            var pull = (resultBox.Position - home) / 2;
            if (pull.Length <= SlipReach)
            {
                resultBox.Position = home + pull;
                return;
            }
            slipped = 0;
            resultBox.ShakeRotation(0.4f, 4, vibrato: 8);
        }
        slipped = Math.Min(1, slipped + Time.Delta / SlipSeconds);
        resultBox.Position = Vec2.Lerp(home + (resultBox.Position - home).Normalized * SlipReach, home, slipped);
    }

    protected override void OnErasure()
    {
        if (TwoHands ? target == resultBox && target2 == resultTop : target == resultTop)
            Glide(resultTop, anchor, 0.3f, () => guideTran.Active = true);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target != resultBox)
            return;
        Unhold();
        SendHome(resultBox, cellPos, TwoHands ? 0.1f : 0.3f);
        if (!TwoHands)
            return;
        target = target2 = null;
        resultTop.TakesHits = false;
    }

    void NumInput_Nine_OkCallBack(string text)
    {
        if (win)
            return;
        if (text == winResult)
        {
            boxImg.Sprite = sprites[1];
            Solve(wait: 1);
        }
        else
        {
            Cross(then: numInput_Nine.ClearNum);
        }
    }

    [Template("151", Needs = Needs.MultiTouch)]
    static Level_151 PartyBox(Stage stage) => new(stage);

    /// <summary>Builds the party box on the table, with its card hidden inside and its lid on top.</summary>
    protected Level_151(Stage stage)
    {
        stage.Picture("home/table", at: (0, 20));
        stage.Picture("people/child", at: (-380, 190)).Scaled(0.8f);
        guideText = new Label("", 60) { Bold = true };
        guideTran = new Picture("toys/party-invitation-card").With(guideText.At((0, 0))).Hidden();
        boxImg = new Picture("toys/party-box-body");

        // The box's touch takes in its lid, which lets a lone finger through to it.
        resultTop = new OperateCell("toys/party-box-lid");
        resultBox = stage.Area("party box", at: (-90, 340), size: (420, 430)).With(boxImg.At((0, -70)), guideTran.At((0, 70)), resultTop.At((0, 100)));
        resultBox.CanMove = true;
        anchor = stage.Marker((224, 214));
        numInput_Nine = stage.NineKeyPad();
        winResult = "2106";
        sprites = ["toys/party-box-body", "toys/party-box-body-confetti"];
        cellTrans = [resultBox];
    }
}
