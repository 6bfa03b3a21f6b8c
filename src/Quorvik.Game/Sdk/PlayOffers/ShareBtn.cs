namespace Quorvik.Game;

/// <summary>The floating button of a level that invites sharing.</summary>
public sealed class ShareBtn : EdgeButton
{
    readonly ShareAnchor ShareAnchor = new();

    public ShareBtn() : base(Palette.Blue, "ui/share")
    {
        this.Named("shareLevel").At((ShownX, BottomY));
        Hang(ShareAnchor);
    }

    public void InitShareBtn(int state) => ShareAnchor.InitBtn(state);
}

/// <summary>The share button's label: the reward in state 1, while it is to be had, and else a plain call for help.</summary>
public sealed class ShareAnchor : EdgeTag
{
    public void InitBtn(int value)
    {
        Color = value == 1 ? Palette.Yellow : Palette.White;
        Caption.Text = value == 1 ? $"+ {ShareManager._Instance.GetShareConfig().reward}" : Texts.Of("help_help");
    }
}
