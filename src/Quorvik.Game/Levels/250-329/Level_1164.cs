namespace Quorvik.Game;

/// <summary>A room still being built: it shows its question and takes no answer. It is opened by name only.</summary>
public sealed class Level_1164 : LevelBase
{
    public override void Init()
    {
        base.Init();
        win = false;
    }

    [Template("1164", Kind = TemplateKind.Placeholder)]
    static Level_1164 Unfinished(Stage stage)
    {
        stage.Picture("places/blank-signboard", at: (0, -80));
        stage.Picture("tools/warning-cone", at: (-300, -330));
        stage.Picture("tools/warning-cone", at: (300, -330));
        return new();
    }
}
