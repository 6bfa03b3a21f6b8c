namespace Quorvik.Game;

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
