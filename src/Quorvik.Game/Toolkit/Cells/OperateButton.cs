namespace Quorvik.Game;

/// <summary>A button that reports presses, releases and taps with the cell it belongs to, interactable or not.</summary>
public class OperateButton : Button
{
    public OperateButton(Sprite? sprite = null) : base(sprite) => PressDepth = 0;

    public OperateCell? thisOperateCell { get; set; }

    /// <summary>One extra press callback; a new one replaces the old.</summary>
    public ActionNone? PressActionNone { get; set; }

    public event ActionT<OperateCell?>? ClickAction;
    public event ActionT<OperateCell?>? PressAction;
    public event ActionT<OperateCell?>? ReleaseAction;

    protected override void OnPointerDown()
    {
        base.OnPointerDown();
        PressActionNone?.Invoke();
        PressAction?.Invoke(thisOperateCell);
    }

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        ReleaseAction?.Invoke(thisOperateCell);
    }

    protected override void OnPointerClick()
    {
        base.OnPointerClick();
        ClickAction?.Invoke(thisOperateCell);
    }
}

/// <summary>A rotate handle: pressing it does not count as pressing a cell.</summary>
public sealed class CellController() : OperateButton("ui/rotate");
