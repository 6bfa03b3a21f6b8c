namespace Quorvik.Game;

/// <summary>
/// The box slides off under one finger, so one finger holds it while a second swipes the lid away; the card inside
/// gives the date to type.
/// </summary>
public class Level_151 : LevelBase
{
    readonly HomePlaces cellPos = new();

    /// <summary>The box; it is the first of the movable pieces.</summary>
    public OperateCell resultBox { get; }

    public OperateCell resultTop { get; }

    /// <summary>Where the opened lid goes.</summary>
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
        boxImg.Sprite = sprites[0];
        guideTran.Active = false;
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

    // So a second finger can land on the lid only while the first holds the box.
    protected override void OnPress()
    {
        if (!TwoHands)
            base.OnPress();
        else if (target is not null)
            resultTop.TakesHits = target == resultBox;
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
        anchor = stage.Marker((270, 175));
        numInput_Nine = stage.NineKeyPad();
        winResult = "2106";
        sprites = ["toys/party-box-body", "toys/party-box-body-confetti"];
        cellTrans = [resultBox];
    }
}
