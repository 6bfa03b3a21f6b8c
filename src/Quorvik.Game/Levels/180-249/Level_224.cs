namespace Quorvik.Game;

/// <summary>The counter jumps from 999 straight to 1001; the button that makes exactly 1000 hides under the Press button.</summary>
public sealed class Level_224 : LevelBase
{
    readonly HomePlaces oriPos = new();
    int index;
    float timmer, onCLimit;
    bool add;

    public required OperateCell addBtn { get; init; }

    /// <summary>Covered by the Press button until it is dragged aside.</summary>
    public required OperateCell resultBtn { get; init; }

    public required TimmerText counter { get; init; }
    public required Node[] cellTrans { get; init; }

    /// <summary>Seconds of holding after which the counter runs by itself, one step a frame.</summary>
    public float timeCold { get; init; } = 0.5f;

    /// <summary>Share of the screen's width that the finger travels before the Press button follows it.</summary>
    public float rate { get; init; } = 0.2f;

    public override void Init()
    {
        base.Init();
        (index, timmer, add) = (0, 0, false);
        onCLimit = UIPanelManager._Insance._ScreenWidth * rate;
        oriPos.Restore(cellTrans);
        UpdateText();
    }

    /// <summary>The Press button follows the finger only as far as the scene goes, so that it never stands over the buttons.</summary>
    protected override void OnStarted() => InitLimitCells(addBtn);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!add || win || mask)
            return;
        timmer += Time.Delta;
        if (timmer >= timeCold)
            StepUp();
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (target == addBtn)
            (add, timmer) = (true, 0);
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target == addBtn && Vec2.Distance(Input.PointerPosition, checkOnclick) >= onCLimit)
            addBtn.Position = Input.PointerPosition;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target == addBtn)
            (add, timmer) = (false, 0);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target == addBtn)
        {
            StepUp();
        }
        else if (target == resultBtn)
        {
            index = 1000;
            UpdateText();
            Solve();
        }
    }

    // The number that the Press button can never show.
    void StepUp()
    {
        index += index + 1 == 1000 ? 2 : 1;
        UpdateText();
    }

    void UpdateText() => counter.Value = index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Template("224")]
    static Level_224 Scoreboard(Stage stage)
    {
        stage.Picture("places/blank-signboard", at: (0, 170));
        var counter = stage.Add(new TimmerText(150), at: (0, 290));
        var hidden = stage.Cell("toys/grab-button", at: (0, -330));
        var press = stage.Answer("level_press", at: (0, -330), Palette.Green, width: 420);
        press.Size = (420, 220);
        return new()
        {
            addBtn = press,
            resultBtn = hidden,
            counter = counter,
            cellTrans = [press],
        };
    }
}
