namespace Quorvik.Game;

/// <summary>A tick and a cross in one place, for a scene that keeps its own marks.</summary>
public sealed class ResultRoot : ResultBase
{
    readonly ResultBase TrueAnima = new("ui/tick"), FalseAnima = new("ui/cross");

    public ResultRoot() => this.With(TrueAnima.Hidden(), FalseAnima.Hidden());

    /// <summary>Hides both marks. <paramref name="show"/> runs when either has appeared, <paramref name="hide"/> when the cross has faded.</summary>
    public void Init(ActionNone? show, ActionNone? hide)
    {
        TrueAnima.Hidden().InitAction(show, hide);
        FalseAnima.Hidden().InitAction(show, hide);
    }

    public void ShowTrue() => Pop(TrueAnima);

    public void ShowFalse()
    {
        Pop(FalseAnima);
        FalseAnima.SetHide();
    }

    static void Pop(ResultBase mark)
    {
        mark.Scaled(0).Active = true;
        mark.SetShow();
    }
}
