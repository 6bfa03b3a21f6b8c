namespace Quorvik.Game;

/// <summary>A level's question: set, measured, and hung from the play screen's text anchor.</summary>
public class LevelLanguageBase : Node
{
    public const float QuestionSize = 64, QuestionWidth = 920;

    readonly HashSet<Node> texTrans = [];

    public LevelLanguageBase() => _queText = Add(new Label("", QuestionSize) { Name = "question", Size = (QuestionWidth, 0) });

    public LevelInfo _LevelGuide { get; private set; } = new();

    public Label _queText { get; }

    /// <summary>The root of the texts; its position is the top centre of the question.</summary>
    public Node content => this;

    protected Vec2 preferredSize { get; set; }

    /// <summary>Shows the question and returns the height it takes.</summary>
    public virtual float Init(LevelInfo guide)
    {
        _LevelGuide = guide;
        UpdatePanel();
        AddTexTrans(_queText);
        return preferredSize.Y;
    }

    /// <summary>Registers texts that keep their size when the level is scaled down.</summary>
    public virtual void AddTexTrans(params Node[] para)
    {
        texTrans.UnionWith(para);
        Log.Info($"TexTranCount:{texTrans.Count}");
    }

    public virtual void RepaireTextSize(float scale)
    {
        foreach (var text in texTrans)
            text.Scaled(1 / scale);
        if (texTrans.Count > 0)
            _queText.AnchoredPosition = (0, preferredSize.Y * -0.5f / scale);
    }

    public virtual void UpdatePos()
    {
        content.SizeDelta = Vec2.One;
        content.Position = PlayPanel._Instance._levelTextPos.Position;
    }

    public virtual void UpdateQueTextAlign()
    {
        if (preferredSize == Vec2.Zero)
            preferredSize = Utils.GetPreferredSize(_queText);
        _queText.Alignment = preferredSize.X <= QuestionWidth ? Side.Centre : Texts.IsArabic ? Side.Right : Side.Left;
        _queText.At((0, -0.5f * preferredSize.Y), Side.Centre);
        Utils.ArabicFixLines(_queText, _queText.Text, false);
    }

    public virtual void UpdatePanel()
    {
        _queText.Text = _LevelGuide.question;
        UpdateQueTextAlign();
    }
}
