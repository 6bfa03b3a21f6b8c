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

/// <summary>The plain end screen.</summary>
public sealed class Level_end : EndLevel
{
    protected override void OnStarted()
    {
        plain.guideText.Says("level_info_end_guide").FontSize = 48;
        plain.paiziText.Says("level_info_end_sign");
        plain.urgeBtn.Caption.Says("level_info_end_urge");
        base.OnStarted();
    }

    [Template("end")]
    static Level_end BuildingSite(Stage stage)
    {
        var scene = stage.Add(new EndScene());
        stage.Question = new Level_end_Language(scene);
        return new() { plain = scene };
    }
}

/// <summary>Deals the end level's question out, at its bars, to the farewell, the signboard and the urge button.</summary>
public sealed class Level_end_Language(EndScene scene) : LevelLanguageBase
{
    public override void UpdatePanel()
    {
        scene.guideText.FontSize = QuestionSize;
        Label[] labels = [scene.guideText, scene.paiziText, scene.urgeBtn.Caption];
        foreach (var (label, part) in labels.Zip(_LevelGuide.question.Split('|')))
            label.Text = LanguageManager._Instance.LanArabicFixer(part);
        scene.vGroup.ForceRebuildLayout();
    }
}
