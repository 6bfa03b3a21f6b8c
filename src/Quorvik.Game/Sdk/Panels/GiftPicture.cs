namespace Quorvik.Game;

/// <summary>A present, with a tag that says how many keys it holds.</summary>
sealed class GiftPicture : Column
{
    readonly KeyAmount amount = new(76);

    public GiftPicture(Sprite present)
    {
        Spacing = 12;
        this.With(new Picture(present), amount);
    }

    public int Keys { set => amount.Caption.Text = $"+ {value}"; }
}
