namespace Quorvik.Game;

/// <summary>A piece of a level that can be tapped, dragged or turned. It is its own picture and its own button.</summary>
public class OperateCell : OperateButton
{
    const float ColliderInset = 100, HideTime = 0.5f;

    OperateButton? LRCtrlBtn;
    bool isRotating;
    float? offRotate;

    public OperateCell(Sprite? sprite = null) : base(sprite) => thisOperateCell = this;

    public OperateButton thisBtn => this;

    public bool CanMove { get; set; }

    /// <summary>A word that marks the cell as one of a kind, for a level that sorts its pieces by it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Takes the level's rotate handle when pressed.</summary>
    public bool CanRotate { get; set; }

    /// <summary>Turns with two fingers.</summary>
    public bool DoubleRotate { get; set; }

    /// <summary>Where the rotate handle sits; some levels use it as the point of a drop test.</summary>
    public Node? LRCtrlAnchor { get; set; }

    /// <summary>Children that the level's script switches on and off.</summary>
    public Node[] childrens { get; set; } = [];

    /// <summary>Runs when the hide animation ends.</summary>
    public ActionNone? _HideAction { get; set; }

    public float CellRotation => Rotation;

    public event ActionString? _ColliderEnterAction;
    public event ActionString? _ColliderExitAction;
    public event ActionOperateStr? _OperateColliderEnterAction;
    public event ActionOperateStr? _OperateColliderExitAction;

    public void Init(bool canMove) => CanMove = canMove;

    public void OnFocus(OperateButton operate)
    {
        if (!CanRotate)
            return;
        (LRCtrlBtn, isRotating) = (operate, false);
        operate.PressActionNone = OpenRotate;
        Log.Info("OnFocus");
        CtrlFollow();
        operate.Active = true;
    }

    public void Unfocus()
    {
        if (!CanRotate)
            return;
        Log.Info("Unfocus");
        LRCtrlBtn?.Active = false;
        (LRCtrlBtn, isRotating, offRotate) = (null, false, null);
    }

    /// <summary>Shrinks to nothing, with a full spin when <paramref name="scale"/> is set; the cell stays active.</summary>
    public void PlayHideAnim(bool scale)
    {
        this.TweenScale(0, HideTime).OnComplete(ScaleHideCompeled);
        if (scale)
            this.TweenSpin(360, HideTime);
    }

    // Hooks for a cell with a look of its own to play or to put back; a plain cell has none.
    public virtual void PlayScaleAnim() { }
    public virtual void ResetHideIdle() { }

    public void PlaySharkScale() => this.ShakeScale(0.2f);

    public void ScaleHideCompeled() => _HideAction?.Invoke();

    protected override void OnStarted()
    {
        // A width of exactly 0 would mean the whole rect.
        if (Collider is BoxCollider box)
            box.Size = (Math.Max(Math.Abs(Size.X - ColliderInset), 0.01f), Math.Max(Size.Y - ColliderInset, 10));
    }

    protected override void OnFrame()
    {
        if (!CanRotate)
            return;
        // A turn lasts as long as the press on the handle; a later press elsewhere turns nothing.
        if (isRotating && !Device.Input.PointerHeld)
            (isRotating, offRotate) = (false, null);
        if (isRotating)
        {
            float pointerAngle = (Device.Input.PointerPosition - Position).Angle;
            offRotate ??= Rotation - pointerAngle;
            Rotation = pointerAngle + offRotate.Value;
        }
        CtrlFollow();
    }

    protected override void OnContactEnter(Node other)
    {
        _ColliderEnterAction?.Invoke(other.Name);
        _OperateColliderEnterAction?.Invoke(this, other.Name);
    }

    protected override void OnContactExit(Node other)
    {
        _ColliderExitAction?.Invoke(other.Name);
        _OperateColliderExitAction?.Invoke(this, other.Name);
    }

    void OpenRotate()
    {
        Log.Info("Begin Rotate");
        isRotating = true;
    }

    void CtrlFollow()
    {
        LRCtrlBtn?.Position = (LRCtrlAnchor ?? this).Position;
        LRCtrlBtn?.Rotation = Rotation;
    }
}
