using VessaSDK;

namespace Quorvik.Game;

/// <summary>A screen or pop-up. It fills the canvas, lives for the whole run, and is only shown and hidden.</summary>
public abstract class UIPanelBase : Node
{
    bool once;

    protected UIPanelBase() => this.Stretched();

    public string _PanelName => Name;

    public string? _LastPanel { get; set; }

    public string? _NextPanel { get; set; }

    protected bool isHide { get; set; }

    protected ShareRectI shareRectI { get; set; }

    protected static UIPanelManager Panels => UIPanelManager._Insance;

    protected static GameManager Game => GameManager._Instance;

    protected static LevelManager Levels => LevelManager._Instance;

    protected static SDKManager Sdk => SDKManager._Instance;

    public virtual void UpdatePanel() => UpdateText();

    public virtual void UpdateText() { }

    public virtual void UpdateTips() { }

    public virtual void Show()
    {
        (Active, isHide) = (true, false);
        if (once)
            return;
        once = true;
        UpdateShareRect();
    }

    public virtual void Show(object? para) => Show();

    public virtual void UpdateShareRect() => shareRectI = Panels.UpdateShareRect(_PanelName);

    public virtual void Hide() => (Active, isHide) = (false, true);

    public virtual bool IsHide() => isHide;

    /// <summary>The back key was pressed while this panel was the topmost.</summary>
    public virtual void Escape() { }

    /// <summary>Where flying keys would land while this panel shows the key count.</summary>
    public virtual Node GetContentTran() => this;

    protected static void ClickSound() => AudioManager._Instance.PlayBtnClick();

    /// <summary>What a button that leads to another panel does.</summary>
    protected static void OpenPanel(string panelName)
    {
        ClickSound();
        Panels.ShowPanel(panelName);
    }

    /// <summary>Hides the panel after a moment, in which a page that it has opened can come up.</summary>
    protected Routine WaitHide()
    {
        yield return Wait.Seconds(0.5f);
        Hide();
    }

    /// <summary>Until the panel hides, tells <paramref name="show"/> five times a second whether a reward video is ready.</summary>
    protected RoutineHandle UpdateAdState(ActionBool show)
    {
        return Run(Poll());

        Routine Poll()
        {
            while (true)
            {
                show(Sdk.AdReady);
                yield return Wait.Seconds(0.2f);
            }
        }
    }
}
