namespace Quorvik.Game;

/// <summary>A rub alone will not shift the lid: one finger must hold the box while another rubs the lid off.</summary>
public sealed class Level_174(Stage stage) : CatBathLevel(stage)
{
    public override void Init()
    {
        base.Init();
        boxCell.Scale = Vec2.One;
    }

    /// <summary>
    /// The lid can be found under a finger only while the first finger holds the box; the shut box under a first finger
    /// settles down a little, so that holding it is seen to take hold.
    /// </summary>
    protected override void OnPress()
    {
        base.OnPress();
        if (target is not null)
            topBoxCell.TakesHits = target == boxCell;
        if (target == boxCell && target2 is null && boxCell.TakesHits)
            boxCell.TweenScale((1.03f, 0.97f), 0.15f);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        boxCell.TweenScale(1, 0.1f);
    }

    protected override void OnErasure()
    {
        if (target == boxCell && target2 == topBoxCell)
            OpenBox();
    }

    [Template("174", Needs = Needs.MultiTouch)]
    static Level_174 Bath(Stage stage) => new(stage);
}

/// <summary>For a screen too narrow for two fingers: rubbing the lid alone opens the box.</summary>
public sealed class Level_174_low(Stage stage) : CatBathLevel(stage)
{
    protected override void OnErasure()
    {
        if (target == topBoxCell)
            OpenBox();
    }

    [Template("174_low", Kind = TemplateKind.NarrowVariant)]
    static Level_174_low Bath(Stage stage) => new(stage);
}
