namespace Quorvik.Game;

/// <summary>Pulling the sock only drags the puppy along. One finger must hold the puppy while another swipes the sock.</summary>
public sealed class Level_64(Stage stage) : TugLevel(stage)
{
    public override void Init()
    {
        base.Init();
        LetGo();
    }

    // The puppy under a first finger digs in and crouches, so that holding him is seen to take hold.
    protected override void OnPress()
    {
        if (target is not null)
            resultTop.TakesHits = target == resultBox;
        if (target == resultBox && target2 is null)
            resultBox.TweenScale((1.04f, 0.94f), 0.15f);
    }

    protected override void OnErasure()
    {
        if (target == resultBox && target2 == resultTop)
            PullFree();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        LetGo();
        SendHome(resultBox, cellPos, 0.1f, () => Cross());
    }

    void LetGo()
    {
        (target, target2, resultTop.TakesHits) = (null, null, false);
        resultBox.KillTweens();
        resultBox.Scale = Vec2.One;
    }

    [Template("64", Needs = Needs.MultiTouch)]
    static Level_64 Sock(Stage stage) => new(stage);
}

/// <summary>For a screen too narrow for two fingers: one swipe on the sock is enough.</summary>
public sealed class Level_65_low(Stage stage) : TugLevel(stage)
{
    protected override void OnErasure()
    {
        if (target == resultTop)
            PullFree();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || target == resultTop)
            return;
        SendHome(resultBox, cellPos, 0.3f);
        Cross();
    }

    [Template("64_low", Kind = TemplateKind.NarrowVariant)]
    static Level_65_low Sock(Stage stage) => new(stage);
}
