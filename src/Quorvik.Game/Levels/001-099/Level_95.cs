/*
 * Turns shaking the phone into a countdown that readies resultCell, then judges where cells are
 * dropped. SharkDevice lowers sharks from sharkLimit, and at zero canDirnk lets OnRelease accept
 * resultCell over manCell. A wrong drop earns a cross, and the glide home ends in a full Init
 * unless the level is already won, so shakes already made are lost.
 */
namespace Quorvik.Game;

/// <summary>There is no milkshake on the counter until the phone, and the milk with it, has been shaken.</summary>
public sealed class Level_95 : LevelBase
{
    readonly HomePlaces oriPos = new();
    int sharks;

    public required OperateCell manCell { get; init; }
    public required OperateCell resultCell { get; init; }
    public required Picture img { get; init; }
    public required Sprite[] sprites { get; init; }
    public required Node[] cellTrans { get; init; }

    /// <summary>The drink before and after the shaking.</summary>
    public required Sprite[] DrinkSprites { get; init; }

    /// <summary>
    /// Setting this also swaps the picture on resultCell, so the flag and the look of the drink
    /// change together, in Init as well as at the last shake.
    /// </summary>
    bool canDirnk
    {
        get;
        set => (field, resultCell.Sprite) = (value, DrinkSprites[value ? 1 : 0]);
    }

    public override void Init()
    {
        base.Init();
        resultCell.Active = openShark = true;
        (canDirnk, sharks) = (false, sharkLimit);
        img.Sprite = sprites[0];
        resultCell.KillTweens();
        resultCell.Rotation = 0;
        oriPos.Restore(cellTrans);
    }

    protected override void SharkDevice()
    {
        // With a limit of 6 the sixth shake brings sharks to 0 and sets the flag; later shakes
        // take it below zero and leave the flag set.
        canDirnk = --sharks <= 0;

        // The milk sloshes a little harder at each shake until it froths.
        resultCell.KillTweens();
        // A wobble killed midway could leave the bottle tilted, so the next one starts upright.
        // Its strength runs from 7 at the first shake of six to 19 at the fifth.
        resultCell.Rotation = 0;
        if (sharks > 0)
            resultCell.ShakeRotation(0.3f, 4 + 3 * (sharkLimit - sharks), vibrato: 14);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is not { } item || item == manCell)
            return;
        if (canDirnk && item == resultCell && UiHitted(item.Position, 1) == manCell)
        {
            resultCell.Active = false;
            img.Sprite = sprites[1];
            Solve(wait: 1);
        }
        else
            Cross(then: () => SendHome(item, oriPos, 0.3f, Retry));
    }

    /// <summary>The drink may have been served while a wrong one was still gliding home.</summary>
    void Retry()
    {
        if (!win)
            Init();
    }

    [Template("95")]
    static Level_95 MilkBar(Stage stage)
    {
        stage.Picture("places/milk-bar-counter", at: (0, -260));
        var diner = stage.Cell("people/diner-waiting", at: (-260, 200));
        stage.Picture("people/speech-balloon-left", at: (190, 390)).With(new Label(Texts.Of("level95_order"), 52).At((0, 26)));
        var juice = stage.Cell("food/orange-juice-glass", at: (-270, -140), movable: true);
        var tea = stage.Cell("food/steaming-teacup", at: (330, -140), movable: true);
        var milk = stage.Cell("food/milk-bottle-still", at: (30, -140), movable: true).Named("milk");
        return new()
        {
            sharkLimit = 6,
            manCell = diner,
            img = diner,
            sprites = ["people/diner-waiting", "people/diner-with-milkshake"],
            resultCell = milk,
            DrinkSprites = ["food/milk-bottle-still", "food/milk-bottle-frothy"],
            cellTrans = [juice, tea, milk],
        };
    }
}
