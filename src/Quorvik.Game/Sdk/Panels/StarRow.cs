namespace Quorvik.Game;

/// <summary>Five stars. A tap lights them up to the one tapped, and reports how many that is.</summary>
sealed class StarRow : Row
{
    public const int All = 5;

    readonly Button[] starBtns;

    public StarRow(ActionInt rated)
    {
        starBtns = [.. Enumerable.Range(1, All).Select(stars => new Button("shop/star").Named($"star{stars}").Does(() =>
        {
            AudioManager._Instance.PlayBtnClick();
            Light(stars);
            rated(stars);
        }))];
        Spacing = 16;
        this.With(starBtns);
    }

    public void Light(int stars)
    {
        foreach (var (i, star) in starBtns.Index())
            star.Color = i < stars ? Palette.Yellow : Palette.White;
    }
}
