using System.Numerics;

namespace Quorvik.Game;

// Turns fingers and sensors into the hooks that levels override.
public abstract partial class LevelBase
{
    const float ShakeRise = 0.8f, offsetTime = 0.01f;

    Vec2 pointLastPos, lastPos, oldVec;
    Vector3 previousAcc;
    slideVector sharkVector;
    float? DoubleTouchLastDis;
    float timer;
    bool changeFinger;

    public enum slideVector { nullVector, left, right, up, down }

    /// <summary>The farthest a tap may travel, in pixels.</summary>
    public float onClickLimit { get; set; } = 20;

    /// <summary>How far the finger must move before a movable cell follows it.</summary>
    public float onDragLimit { get; set; } = 15;

    /// <summary>The speed, in screen diagonals a second, from which a rub counts as a fast one.</summary>
    public float pointLimitSp { get; set; } = 0.3f;

    /// <summary>The shakes a shake level asks for.</summary>
    public int sharkLimit { get; set; } = 10;

    /// <summary>The tilts, in g, between which a dip counts as rocking.</summary>
    public float cradleMinLimit { get; set; } = 0.2f;

    public float cradleMaxLimit { get; set; } = 0.8f;

    /// <summary>Pixels a frame that make a rub stroke.</summary>
    public float vectorLimit { get; set; } = 5;

    /// <summary>Pixels a frame that make a horizontal or vertical rub stroke.</summary>
    public float vectorLRLimit { get; set; } = 50;

    /// <summary>The cells under the first, second and third finger when they landed.</summary>
    protected OperateCell? target, target2, target3;

    /// <summary>The cell that holds the rotate handle, and the one turned by two fingers.</summary>
    protected OperateCell? tempTarget, rotateTarget;

    /// <summary>The grab offset of the dragged cell, and where the press began.</summary>
    protected Vec2 offset, checkOnclick;

    protected slideVector currentVector, currentLRVector, currentUDVector;

    /// <summary>Switch on <see cref="SharkDevice"/>, and <see cref="Cradling"/> with <see cref="ResetCradle"/>.</summary>
    protected bool openShark, cradle;

    /// <summary>The last press landed on a rotation control.</summary>
    protected bool IsRotate { get; private set; }

    protected float pointSpeed { get; private set; }

    protected static DeviceInput Input => Device.Input;

    /// <summary>The cells that two fingers pinch: a touch on one shows that they can, with a <see cref="PinchCue"/>.</summary>
    protected virtual OperateCell[] Pinchable => [];

    PinchCue? pinchCue;

    /// <summary>An override calls this first.</summary>
    protected override void OnFrame()
    {
        TrackFingers();
        bool blocked = mask || ClickedWaveAnimation._Mask;
        PlayPanel._Instance.ControlMask(blocked);
        if (blocked)
            return;
        wonBefore = win;
        switch (Input.Touches)
        {
            case []: DoubleTouchLastDis = null; break;
            case [var only]:
                if (ownFingers.Contains(only.FingerId))
                    OneFinger(only);
                break;
            case [var first, var second]: TwoFingers(first, second); break;
            case [var first, var second, var third, ..]: ThreeFingers(first, second, third); break;
        }
        if (Input.Touches is [_, ..] touches && touches[Math.Min(1, touches.Count - 1)] is var rubbing && ownFingers.Contains(rubbing.FingerId))
            DetectRub(rubbing);
        if (limitCells is not null)
            LimitCells(limitCells);
        if (openShark)
            DetectShake();
        if (cradle)
            DetectTilt(Input.Acceleration.Y);
    }

    /// <summary>
    /// The fingers that are the level's: each came down on the level while it was in play. One that came down on the play
    /// screen's own buttons (hint, skip, menu), or under a pop-up or a card, is theirs, and stays so until it lifts.
    /// </summary>
    readonly HashSet<int> ownFingers = [];

    /// <summary>The first finger is held down and is the level's own (see <see cref="ownFingers"/>).</summary>
    protected bool PointerHeld => Input.Touches is [{ IsLifting: false } first, ..] && ownFingers.Contains(first.FingerId);

    /// <summary>A finger is the level's from the frame in which the level sees it land, until the level no longer sees it.</summary>
    void TrackFingers()
    {
        ownFingers.RemoveWhere(finger => !Input.Touches.Exists(touch => touch.FingerId == finger));
        foreach (var touch in Input.Touches.Where(touch => touch.Phase == TouchPhase.Began))
        {
            if (OnPlayScreenButton(touch.Position))
                ownFingers.Remove(touch.FingerId);
            else
                ownFingers.Add(touch.FingerId);
        }
    }

    bool OnPlayScreenButton(Vec2 point) =>
        UiHitted<Button>(point, 0) is { } button and not OperateCell && button.Closest<LevelBase>() is null;

    /// <summary>
    /// Neither masked nor won by a hook of this step. Once a hook has answered, no further hook hears the rest of the step:
    /// a level needs no guard of its own against the release after the tap that won it. A win that stood before the step
    /// does not count, since a level may hold one that its release still has to settle (a piece left on the spot).
    /// </summary>
    bool Listening => !mask && (wonBefore || !win);

    bool wonBefore;

    /// <summary>A first or second finger has landed.</summary>
    protected virtual void OnPress()
    {
        if (cellCtrlBtn is not null && target is not null)
        {
            target.OnFocus(cellCtrlBtn);
            tempTarget = target;
        }
    }

    /// <summary>Every frame in which one finger is down, moving or not, or one of two fingers moves.</summary>
    protected virtual void OnDrag()
    {
        pointSpeed = Vec2.Distance(Input.PointerPosition, pointLastPos) / UIPanelManager._Insance._ScreenExtent / Time.Delta;
        pointLastPos = Input.PointerPosition;
    }

    /// <summary>A tap, on a cell or on nothing. <see cref="OnRelease"/> follows it.</summary>
    protected virtual void OnClick(OperateCell? cellTarget) { }

    protected virtual void OnRelease() => DoubleTouchLastDis = null;

    /// <summary>A pinch is in progress.</summary>
    protected bool IsZoom => DoubleTouchLastDis is not null;

    /// <summary>Two fingers have spread (positive) or closed.</summary>
    protected virtual void OnScale(float value) { }

    /// <summary>A third finger has landed.</summary>
    protected virtual void MultiTouchPress() { }

    protected virtual void MultiTouchMove() { }

    /// <summary>A rub has changed its horizontal direction.</summary>
    protected virtual void OnErasure() { }

    protected virtual void OnErasureWithSpLimit() { }

    protected virtual void OnLRErasure() { }

    protected virtual void OnUDErasure() { }

    protected virtual void SharkDevice() => Utils.Vibrate();

    /// <summary>The phone has rocked over to its other side.</summary>
    protected virtual void Cradling(float value) { }

    /// <summary>The phone is tipped too far to count as rocking.</summary>
    protected virtual void ResetCradle(float value) { }

    protected virtual void TriggetEnterAction(string name) { }

    protected virtual void TriggetExitAction(string name) { }

    /// <summary>The cell under the pointer; none when the topmost button there is not a cell.</summary>
    protected virtual OperateCell? UiHitted()
    {
        var hit = UiHitted<Button>(Input.PointerPosition, 0);
        IsRotate = hit is CellController;
        if (hit is not null && !IsRotate && cellCtrlBtn is not null)
            tempTarget?.Unfocus();
        return hit as OperateCell;
    }

    /// <summary>The cell at a point: index 0 is the topmost button there, 1 the one beneath it.</summary>
    protected virtual OperateCell? UiHitted(Vec2 pos, int index) => UiHitted<Button>(pos, index) as OperateCell;

    protected virtual T? UiHitted<T>(Vec2 pos, int index) where T : class => Device.Scene.Raycast(pos).OfType<T>().ElementAtOrDefault(index);

    void OneFinger(Touch touch)
    {
        var pointer = Input.PointerPosition;
        float travelled = Vec2.Distance(checkOnclick, pointer);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                changeFinger = true;
                target = UiHitted();
                if (target is not null && Array.IndexOf(Pinchable, target) >= 0)
                    (pinchCue ??= Add(new PinchCue())).Show(target);
                OnPress();
                checkOnclick = touch.Position;
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                if (target is not null && changeFinger)
                    (changeFinger, offset) = (false, pointer - target.Position);
                if (target is { CanMove: true } && travelled > onDragLimit)
                    target.Position = pointer - offset;
                OnDrag();
                break;
            case TouchPhase.Ended:
                if (travelled < onClickLimit)
                    OnClick(target);
                if (Listening)
                    OnRelease();
                break;
        }
    }

    void TwoFingers(Touch first, Touch second)
    {
        pinchCue?.Stop();
        changeFinger = true;
        var span = second.Position - first.Position;
        if (second.Phase == TouchPhase.Began)
        {
            oldVec = span;
            // A piece the first finger is already dragging stays its piece, even where it has passed under another.
            bool holding = target is { CanMove: true } && first.Phase != TouchPhase.Began;
            (target, target2) = (holding ? target : UiHitted(first.Position, 0), UiHitted(second.Position, 0));
            OnPress();
            if (target is not null)
                offset = first.Position + span / 2 - target.Position;
            rotateTarget = target ?? target2;
        }
        if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
        {
            if (rotateTarget is { DoubleRotate: true })
            {
                rotateTarget.Rotation += Vec2.SignedAngle(oldVec, span);
                oldVec = span;
            }
            if (Listening)
                OnDrag();
            float spread = span.Length - (DoubleTouchLastDis ?? span.Length);
            DoubleTouchLastDis = span.Length;
            if (Listening)
                OnScale(Time.Delta * 0.2f * spread);
        }
        if (second.Phase == TouchPhase.Ended)
        {
            if (Listening)
                OnRelease();
            DoubleTouchLastDis = null;
        }
    }

    void ThreeFingers(Touch first, Touch second, Touch third)
    {
        switch (third.Phase)
        {
            case TouchPhase.Began:
                (target, target2, target3) = (UiHitted(first.Position, 0), UiHitted(second.Position, 0), UiHitted(third.Position, 0));
                MultiTouchPress();
                break;
            case TouchPhase.Moved: MultiTouchMove(); break;
            case TouchPhase.Ended: OnRelease(); break;
        }
    }

    void DetectRub(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            (lastPos, timer) = (touch.Position, 0);
        else if (touch.Phase == TouchPhase.Ended)
            currentVector = currentLRVector = currentUDVector = slideVector.nullVector;
        if (touch.Phase != TouchPhase.Moved || (timer += Time.Delta) <= offsetTime)
            return;

        var stroke = touch.Position - lastPos;
        var sideways = stroke.X < 0 ? slideVector.left : slideVector.right;
        if (Math.Abs(stroke.Y) > vectorLRLimit && Turns(ref currentUDVector, stroke.Y < 0 ? slideVector.down : slideVector.up) && Listening)
            OnUDErasure();
        if (Math.Abs(stroke.X) > vectorLRLimit && Turns(ref currentLRVector, sideways) && Listening)
            OnLRErasure();
        if (stroke.Length > vectorLimit && stroke.X != 0 && Turns(ref currentVector, sideways) && Listening)
        {
            OnErasure();
            if (pointSpeed >= pointLimitSp && Listening)
                OnErasureWithSpLimit();
        }
        (lastPos, timer) = (touch.Position, 0);
    }

    void DetectShake()
    {
        var rise = Input.Acceleration - previousAcc;
        previousAcc = Input.Acceleration;
        if (Math.Max(rise.X, Math.Max(rise.Y, rise.Z)) > ShakeRise && Listening)
            SharkDevice();
    }

    void DetectTilt(float y)
    {
        if (Math.Abs(y) > cradleMaxLimit)
        {
            if (Listening)
                ResetCradle(y);
        }
        else if (Math.Abs(y) > cradleMinLimit && Turns(ref sharkVector, y > 0 ? slideVector.left : slideVector.right) && Listening)
            Cradling(y);
    }

    static bool Turns(ref slideVector current, slideVector direction)
    {
        bool changed = current != direction;
        current = direction;
        return changed;
    }
}
