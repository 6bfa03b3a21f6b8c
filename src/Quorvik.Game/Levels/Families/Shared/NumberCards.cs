namespace Quorvik.Game;

/// <summary>Number cards on a card table. A card is named by its value, which is what it counts when picked.</summary>
public static class NumberCards
{
    /// <summary>The felt goes down first, then whatever lies under the cards, then <see cref="Deal"/>.</summary>
    public static void Table(Stage stage) => stage.Picture("places/card-table-felt", at: (0, -20));

    public static OperateCell[] Deal(Stage stage, int[] values, IEnumerable<Vec2> places) =>
        [.. values.Zip(places, (value, at) => stage.Cell($"toys/number-card-{value}", at).Named($"{value}"))];

    /// <summary>What a card counts; a card not named by a whole number counts 100.</summary>
    public static int Value(OperateCell card) => Utils.ParseInt(card.Name) ?? 100;
}
