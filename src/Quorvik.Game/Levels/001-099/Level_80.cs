namespace Quorvik.Game;

/// <summary>One teddy for two chicks: a long press brings up Copy, as it does for any word on a phone.</summary>
public sealed class Level_80 : LevelBase
{
    readonly HomePlaces oriPos = new();
    float timmer;

    public required OperateCell result { get; init; }
    public required OperateCell copyBtn { get; init; }
    public required OperateCell adBtn { get; init; }
    public required Node result2 { get; init; }
    public required Node anchorL { get; init; }
    public required Node anchorR { get; init; }
    public required Picture[] chicks { get; init; }
    public float timeCold { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        oriPos.Restore(result);
        result2.Position = result.Position;
        (timmer, copyBtn.Active, result2.Active) = (0, false, false);
        ShowChicks("animals/penguin-chick-tearful");
    }

    protected override void OnPress()
    {
        base.OnPress();
        timmer = 0;
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if ((timmer += Time.Delta) >= timeCold)
            copyBtn.Active = true;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target == copyBtn)
        {
            Accept();
            result2.Active = true;
            ShowChicks("animals/penguin-chick-cheering");
            Glide(result, anchorL, 0.3f);
            Glide(result2, anchorR, 0.3f, () => Solve());
        }
        else if (target == adBtn)
        {
            SDKManager._Instance.OfferVideo(this, "free", SDKManager._Instance.IncentiveVideoIsReady("free"), GrantHint);
        }
    }

    /// <summary>The video pays for the first step, and never takes back steps that were bought.</summary>
    static void GrantHint()
    {
        var (game, level) = (GameManager._Instance, LanguageManager._Instance.CurrentLevelName);
        game.UpdateLvTipStatus(level, Math.Max(1, game.GetLvTipsStatus(level)));
        UIPanelManager._Insance.ShowPanel("HelpPanel");
    }

    void ShowChicks(Sprite mood)
    {
        foreach (var chick in chicks)
            chick.Sprite = mood;
    }

    [Template("80")]
    static Level_80 Teddy(Stage stage)
    {
        stage.Picture("nature/igloo-on-ice", at: (0, 30));
        var video = stage.Answer("tip_gettip", at: (0, -440), Palette.Yellow, width: 420).With(new Picture("ui/video").At((-135, 5)));
        video.Caption.At((42, 5));
        return new()
        {
            chicks = [stage.Add(new Picture(), at: (-350, -70)), stage.Add(new Picture(), at: (350, -70))],
            result = stage.Cell("toys/patched-teddy", at: (0, -130)),
            result2 = stage.Picture("toys/patched-teddy"),
            anchorL = stage.Marker((-220, -215)),
            anchorR = stage.Marker((220, -215)),
            copyBtn = stage.Answer("copy_copy", at: (0, 170), width: 260),
            adBtn = video,
        };
    }
}
