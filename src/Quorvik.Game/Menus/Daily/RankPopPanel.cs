/*
 * Shows the player's current rank in a pop-up with an OK button. TaskManager.OpenCurrentTaskPanel
 * opens it when the completed level is exactly a rank's limit and that rank has not been
 * announced.
 */
namespace Quorvik.Game;

/// <summary>Announces a new rank.</summary>
public sealed class RankPopPanel : PopUpPanel
{
    readonly Picture manImg = new();
    readonly Label nameText = Paragraph(72), guideText = Paragraph(52);
    readonly TextButton okBtn = new("", Palette.Green) { Name = "ok" };

    public RankPopPanel()
    {
        (CloseButton.Active, nameText.Bold) = (false, true);
        Card.With(manImg, nameText, guideText, okBtn.Does(BackGameBtnClick));
    }

    public override void UpdateText()
    {
        // Worked out afresh from the tallest completed level, so no rank is passed in.
        int rank = TaskManager._Instance.GetCurrentRankLv();
        Title.Caption.Text = $"Lv.{rank + 1}";
        manImg.Sprite = UISpriteManager._Instance.GetRankSprite(rank);
        nameText.Says(Common.RANK_NAMES[rank]);
        guideText.Says("rank_pop_guide");
        okBtn.Caption.Says("level_ok");
    }

    public override void Escape() => Hide();
}
