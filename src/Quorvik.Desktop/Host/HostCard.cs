namespace Quorvik.Desktop;

/// <summary>A page of the host. It lies over the game, which stands still and has lost the focus until the card closes.</summary>
sealed class HostCard : Node
{
    readonly Column column = new(Ui.Card) { Size = (PopUpPanel.CardWidth, 0), Padding = new(60, 64), Spacing = 40 };
    readonly Row buttons = new() { Spacing = 30 };

    public HostCard(string name, string titleKey, params IEnumerable<Node> content)
    {
        var title = new Ribbon { Color = Palette.Blue };
        title.Caption.Says(titleKey).FontSize = 68;
        this.Named(name).Stretched().With(Ui.Backdrop(Palette.Ink.WithAlpha(0.8f)), column.With([title, .. content, buttons]));
    }

    /// <summary>Runs when the card is left by the back key, or by a button that has no outcome of its own.</summary>
    public Action? Dismissed { get; init; }

    public static Label Paragraph(string text, float fontSize = 50) =>
        new(text, fontSize) { Size = (PopUpPanel.TextWidth, 0), RichText = false };

    public HostCard WithButton(string name, string textKey, Color color, Action action)
    {
        buttons.Add(new TextButton(Texts.Of(textKey), color, (385, 150)).Named(name).Does(action));
        return this;
    }

    public HostCard WithDismiss(string textKey, Color color) => WithButton("dismiss", textKey, color, Dismiss);

    public void Open()
    {
        Device.AnnouncePopUp();
        LayoutGroup.Rebuild(Device.Overlay.Canvas.Add(this));
        Device.SetFocus(false);
        column.Scaled(0.85f).TweenScale(1, 0.2f).Eased(Ease.OutBack);
    }

    public void Close(Action? outcome)
    {
        if (IsDestroyed)
            return;
        Destroy();
        Device.SetFocus(true);
        outcome?.Invoke();
    }

    public void Dismiss() => Close(Dismissed);

    protected override void OnFrame()
    {
        if (Device.Input.BackReleased && Parent!.Children[^1] == this)
            Dismiss();
    }
}
