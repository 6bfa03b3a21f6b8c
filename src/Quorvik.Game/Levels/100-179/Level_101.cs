/*
 * Solves the level as soon as either of two cells is rubbed. OnErasure looks at the rubbed target:
 * resultL or resultR shows its own shining picture and solves after a short wait, and another cell
 * earns a cross. Init hides both pictures for a new try.
 */
namespace Quorvik.Game;

/// <summary>The lamps are on but caked in mud; rubbing either one clean lights the road.</summary>
public sealed class Level_101 : LevelBase
{
    public required OperateCell resultL { get; init; }
    public required OperateCell resultR { get; init; }
    public required Node imgL { get; init; }
    public required Node imgR { get; init; }

    public override void Init()
    {
        base.Init();
        (imgL.Active, imgR.Active) = (false, false);
    }

    protected override void OnErasure()
    {
        // Rubbing where there is no cell costs nothing.
        if (target is null)
            return;
        if (target == resultL || target == resultR)
        {
            (target == resultL ? imgL : imgR).Active = true;
            Solve(wait: 1);
        }
        else
        {
            Cross();
        }
    }

    [Template("101")]
    static Level_101 NightDrive(Stage stage)
    {
        stage.Picture("places/country-road-at-night", at: (0, 40));
        stage.Cell("nature/moon-behind-cloud", at: (-330, 390));
        stage.Cell("vehicles/car-front-view", at: (0, -190));
        var left = stage.Cell("vehicles/headlight-muddy", at: (-190, -215));
        var right = stage.Cell("vehicles/headlight-muddy", at: (190, -215));
        // Each shining picture is a child of its lamp, added with no offset, so it appears in the
        // lamp's place once active.
        return new()
        {
            resultL = left,
            resultR = right,
            imgL = left.Add(new Picture("vehicles/headlight-shining")),
            imgR = right.Add(new Picture("vehicles/headlight-shining")),
        };
    }
}
