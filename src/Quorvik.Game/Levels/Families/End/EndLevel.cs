namespace Quorvik.Game;

/// <summary>A screen after the last level. It has no answer, and stays until the player leaves.</summary>
public abstract class EndLevel : LevelBase
{
    public required EndScene plain { get; init; }

    /// <summary>Where players can make levels of their own; empty when there is no such place.</summary>
    protected string tempUrl { get; private set; } = "";

    public override void Init()
    {
        base.Init();
        tempUrl = LevelManager._Instance._CurrentLanSort?.markUrl ?? "";
        plain.makeBtn.Active = tempUrl != "";
    }

    protected override void OnStarted()
    {
        plain.urgeBtn.Does(ResultBtnClick);
        plain.makeBtn.Does(MakeBtnClick);
        plain.vGroup.ForceRebuildLayout();
    }

    protected virtual void MakeBtnClick()
    {
        Log.Info("创造关卡");
        SDKManager._Instance.OpenMakeUrl(tempUrl);
    }

    protected virtual void ResultBtnClick()
    {
        AudioManager._Instance.PlayBtnClick();
        SDKManager._Instance.AdjustEvent("ud1kc6", true);
        UIPanelManager._Insance.ShowPanel("TipsPanel", Texts.Of("guide_levelMax"));
    }
}
