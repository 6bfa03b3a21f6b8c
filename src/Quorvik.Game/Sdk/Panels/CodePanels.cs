namespace Quorvik.Game;

/// <summary>Takes a redemption code. The host judges it, and what was typed stays for the next showing.</summary>
public sealed class CDKPanel : PopUpPanel
{
    readonly TextField inputField = new(new Frame(30, 6)) { Name = "field", Size = (TextWidth, 140) };
    readonly TextButton _GetOkBtn = new("", Palette.Green, (385, 150)) { Name = "redeem" };
    readonly TextButton _guideBtn = new("", Palette.Blue, (385, 150)) { Name = "guide" };

    public CDKPanel()
    {
        inputField.Submitted += GetOpenClick;
        Card.With(
            new Picture("shop/ticket"), inputField, new Row { Spacing = 30 }.With(_guideBtn.Does(GuideBtnClick), _GetOkBtn.Does(GetOpenClick)));
    }

    public override void Show()
    {
        base.Show();
        Scene!.FocusedField = inputField;
    }

    public override void UpdateText()
    {
        Title.Caption.Says("cdk_title");
        inputField.Placeholder.Says("cdk_input");
        _GetOkBtn.Caption.Says("cdk_redeem");
        _guideBtn.Caption.Says("cdk_help");
    }

    void GetOpenClick()
    {
        if (inputField.Text != "")
            Sdk.UseCDK(inputField.Text);
    }

    void GuideBtnClick() => GiveWayTo("CdkGuidePanel");
}

/// <summary>Explains where codes come from, and leads back to the code panel.</summary>
public sealed class CDKGuidePanel() : NoticePanel("shop/ticket", "cdk_guide_title", "cdk_guide")
{
    protected override void BackGameBtnClick()
    {
        ClickSound();
        GiveWayTo("CDKPanel");
    }
}
