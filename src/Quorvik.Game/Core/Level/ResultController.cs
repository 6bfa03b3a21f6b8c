namespace Quorvik.Game;

/// <summary>A tick, cross or neutral mark. Its "Show" clip pops it up and its "Hide" clip fades it.</summary>
public class ResultBase : Picture
{
    public ResultBase(Sprite? sprite = null) : base(sprite) => Animator = new Animator()
        .OnTrigger("Show", 0.6f, t => (Scale, Alpha) = (Vec2.One * (0.8f * Ease.OutBack.At(t * 2)), 1), ShowCompleted)
        .OnTrigger("Hide", 0.25f, t => Alpha = 1 - t, HideCompleted);

    public ActionNone? ShowAction { get; set; }
    public ActionNone? HideAciton { get; set; }
    public ActionResultBase? showGO { get; set; }
    public ActionResultBase? hideGO { get; set; }

    public void InitAction(ActionNone? show, ActionNone? hide) => (ShowAction, HideAciton) = (show, hide);

    public void SetShow() => Animator?.SetTrigger("Show");

    public void SetHide() => Animator?.SetTrigger("Hide");

    public void ShowCompleted()
    {
        ShowAction?.Invoke();
        showGO?.Invoke(this);
    }

    public void HideCompleted()
    {
        HideAciton?.Invoke();
        hideGO?.Invoke(this);
    }
}

/// <summary>Shows the answer marks above the level and calls the level back when one has played.</summary>
public sealed class ResultController : Node
{
    sealed class MarkKind(string picture)
    {
        public OptionsPool<ResultBase> Pool { get; } = new(() => new ResultBase(picture));

        public List<ResultBase> Shown { get; } = [];
    }

    readonly MarkKind ticks = new("ui/tick"), crosses = new("ui/cross"), neutrals = new("ui/neutral");

    public static ResultController _Instance { get; private set; } = null!;

    /// <summary>The marks shown since the last reset.</summary>
    public IReadOnlyList<ResultBase> trueList => ticks.Shown;

    public IReadOnlyList<ResultBase> falseList => crosses.Shown;

    public IReadOnlyList<ResultBase> markList => neutrals.Shown;

    /// <summary>The wrong answers since the last reset.</summary>
    public int GetFailNum() => falseList.Count;

    public void ShowTrue(Node target, ActionNone? showAc = null) => ShowTrue(target.Position, showAc);

    /// <summary>A tick; <paramref name="showAc"/> runs when it has appeared.</summary>
    public void ShowTrue(Vec2 pos, ActionNone? showAc = null)
    {
        AudioManager._Instance.PlayTrue();
        DropPendingCrosses();
        Place(ticks, pos).InitAction(showAc, null);
    }

    public void ShowFalse(Node target, ActionNone? showAc = null) => ShowFalse(target.Position, showAc);

    /// <summary>A cross; <paramref name="showAc"/> runs when it has appeared and faded.</summary>
    public void ShowFalse(Vec2 pos, ActionNone? showAc = null)
    {
        PlayPanel._Instance.OpenShare();
        AudioManager._Instance.PlayFalse();
        Utils.Vibrate();
        Flash(crosses, pos, showAc);
    }

    public void ShowMark(Vec2 pos, ActionNone? showAc = null)
    {
        AudioManager._Instance.PlayTrue();
        Flash(neutrals, pos, showAc);
    }

    /// <summary>Keeps a cross that is still fading from restarting a level that has since been answered.</summary>
    public void DropPendingCrosses() => crosses.Shown.ForEach(cross => cross.HideAciton = null);

    /// <summary>Puts every mark away; their callbacks will not run.</summary>
    public void InitResult(Node? parent = null)
    {
        foreach (var kind in new[] { ticks, crosses, neutrals })
        {
            kind.Shown.ForEach(kind.Pool.PutAway);
            kind.Shown.Clear();
        }
    }

    protected override void OnCreated()
    {
        _Instance = this;
        // A mark belongs to the level that it judges, and waits with it under a pop-up.
        Clock = new StepClock(LevelBase.PlayScreenCovered);
    }

    void Flash(MarkKind kind, Vec2 pos, ActionNone? faded)
    {
        var mark = Place(kind, pos);
        mark.InitAction(null, faded);
        mark.SetHide();
    }

    ResultBase Place(MarkKind kind, Vec2 pos)
    {
        var mark = kind.Pool.ShowIn(this).Scaled(0);
        kind.Shown.Add(mark);
        mark.Position = pos;
        mark.SetShow();
        return mark;
    }
}
