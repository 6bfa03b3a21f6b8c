namespace Quorvik.Game;

/// <summary>For a narrow screen: a swipe over the lid alone opens the party box, and the card inside gives the date.</summary>
public sealed class Level_151_low(Stage stage) : Level_151(stage)
{
    protected override bool TwoHands => false;

    [Template("151_low", Kind = TemplateKind.NarrowVariant)]
    static Level_151_low PartyBoxOneHand(Stage stage) => new(stage);
}
